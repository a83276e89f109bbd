namespace Quenloy.Slot.Raid;

/// <summary>A hiding place. Once picked it opens, a hand rummages in it, and it shows what came of that.</summary>
public sealed class RaidItem : Component, IPointerHandler
{
    const string ArmAnimation = "animation";
    const float GrowSeconds = 0.27f;
    const float SettleSeconds = 0.2f;

    public required SceneObject defaultImage;

    /// <summary>The place standing open, behind the hand and then behind the outcome.</summary>
    public required SceneObject openImage;
    public required SceneObject successImage;
    public required SceneObject failImage;
    public required RigView arm;
    public required SceneObject particles;
    public required float particlesInterval;
    public required AudioClip? failAudio;
    public required AudioClip? successAudio;
    public required AudioClip? checkMarkAudio;

    public event Action<RaidItem>? onItemClick;

    public bool IsActivated { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsActivated)
        {
            onItemClick?.Invoke(this);
        }
    }

    /// <param name="success">Anything at all is found.</param>
    /// <param name="money">What is found is money.</param>
    /// <param name="callback">Called when the hand has finished.</param>
    public void Activate(bool success, bool money, Action? callback)
    {
        IsActivated = true;
        defaultImage.Active = false;
        openImage.Active = arm.Object.Active = true;
        arm.State.Play(0, ArmAnimation, loop: false).Completed += ShowOutcome;
        if (success)
        {
            Tween.Call(Object, particlesInterval, Celebrate);
        }

        void Celebrate()
        {
            particles.Active = money;
            Sounds.Play(successAudio);
        }

        void ShowOutcome()
        {
            var outcome = success ? successImage : failImage;
            outcome.Active = true;
            var pop = outcome.PopIn(GrowSeconds, SettleSeconds);
            if (success)
            {
                pop.OnComplete(() => Sounds.Play(checkMarkAudio));
            }
            else
            {
                Sounds.Play(failAudio);
            }

            callback?.Invoke();
            arm.Object.Active = false;
        }
    }
}
