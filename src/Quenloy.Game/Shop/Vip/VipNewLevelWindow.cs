using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Shop.Vip;

/// <summary>Announces a VIP level, which is its one argument, and closes by itself.</summary>
public sealed class VipNewLevelWindow : AnimatedWindow
{
    public required Label levelText;
    public required Label levelUpText;

    protected override void OnInit(WindowArgs args)
    {
        var level = args.Get<int>(0);
        levelText.Text = $"{level}";

        // The club's first hint shows this window also to a player who has no level yet.
        levelUpText.Term = level > 0 ? "Vip/LevelUp" : "Vip/Welcome";
    }

    protected override void OnAppearComplete()
    {
        SignalBus.Fire(new CompleteEventStep("Vip0"));
        Close();
    }
}
