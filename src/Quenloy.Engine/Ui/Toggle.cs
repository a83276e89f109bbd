namespace Quenloy.Engine.Ui;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Selectable
{
    bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Raised for every change, quiet ones included; its looks hang on this.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetQuietly(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
        {
            Group?.SwitchOffAllBut(this);
        }

        Shown?.Invoke(isOn);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Shown?.Invoke(_isOn);
    }

    protected override void OnClicked() => IsOn = !IsOn || Group is not null;
}
