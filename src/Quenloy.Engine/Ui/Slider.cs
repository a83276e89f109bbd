namespace Quenloy.Engine.Ui;

/// <summary>A value between two bounds, shown as a fill that grows from the left of its parent.</summary>
public sealed class Slider : Component
{
    public event Action<float>? ValueChanged;

    /// <summary>Stretched over its parent as far as the value reaches, and hidden at the lower bound.</summary>
    public required SceneObject Fill { get; init; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Max(MinValue, Math.Min(value, MaxValue));
            if (IsCreated)
            {
                ShowFill();
            }

            if (field != before)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    public Tween TweenValue(float value, float duration) => Tween.To(Object, value, duration, () => Value, now => Value = now);

    protected internal override void OnCreate() => ShowFill();

    void ShowFill()
    {
        Fill.AnchorMin = Vector2.Zero;
        Fill.AnchorMax = new Vector2(NormalizedValue, 1);
        Fill.Active = NormalizedValue > 0;
    }
}
