namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Base of the components that lift their object for a step or a hint. The spotlight and the hand find it through them.</summary>
public abstract class TutorialTarget : Component
{
    public required string stepName;

    /// <summary>What the spotlight and the hand go to, if not this object; an object without a size gets neither.</summary>
    public SceneObject? focus;

    /// <summary>False where the player should also see the rest of the screen; the spotlight is then only a ring.</summary>
    public bool dimsSurroundings = true;

    GameManagerReference<TutorialController> _controller;

    /// <summary>The lifted target that is in sight, if there is one.</summary>
    public static TutorialTarget? Current => Lifted.FindLast(static target => IsWithinReach(target.Object));

    /// <summary>What the latest feature's hint, or else the running step, asks to tap is hidden, or has faded behind a window.</summary>
    public static bool IsOutOfSight =>
        Lifted is [.., var target]
        && (target.Controller.CurrentEvents is [.., var hint] ? hint.Name : target.Controller.RunningStep?.Name) == target.stepName
        && !IsWithinReach(target.Object);

    /// <summary>Where in the world the player should look.</summary>
    public Rect? Spot => (focus ?? Object).WorldRect is { Width: > 0 } spot ? spot : null;

    protected TutorialController Controller => _controller.Required;

    static List<TutorialTarget> Lifted => Runtime.Current.Local<List<TutorialTarget>>();

    /// <summary>Tells the tutorial that the player has done what this target's step asks.</summary>
    public abstract void CompleteStep();

    protected override void OnDestroy() => Lifted.Remove(this);

    protected void Lift()
    {
        if (!IsDestroyed && !Lifted.Contains(this))
        {
            Lifted.Add(this);
            InputBlocker.Lift(Object);
        }
    }

    protected void Lower()
    {
        if (Lifted.Remove(this))
        {
            InputBlocker.Lower(Object);
        }
    }

    static bool IsWithinReach(SceneObject? node) =>
        node is null || (node.ActiveInHierarchy && node.Get<CanvasGroup>() is not { BlocksRaycasts: false } && IsWithinReach(node.Parent));
}
