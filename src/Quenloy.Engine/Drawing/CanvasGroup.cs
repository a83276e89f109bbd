using Quenloy.Engine.Ui;

namespace Quenloy.Engine.Drawing;

/// <summary>Fades, greys or switches off input for an object and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>The material of the graphics below that have none of their own.</summary>
    public Material? Material { get; set; }

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the controls below are disabled.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
            {
                Object.FindAll<Selectable>().ForEach(control => control.RefreshState());
            }
        }
    } = true;

    public Tween TweenAlpha(float alpha, float duration) => Tween.To(Object, alpha, duration, () => Alpha, now => Alpha = now);
}
