using Quenloy.Slot.Jackpot;

namespace Quenloy.Slot.Rewards;

/// <summary>Flies gold to the jackpot bar piece by piece, crediting each as it lands.</summary>
/// <remarks>Parameter: the amount.</remarks>
public class SlotJackpotAnimation : SlotAnimation
{
    const float Grow = 0.27f;
    const float Settle = 0.2f;
    const float PieceInterval = 0.3f;

    public required RewardFlight flight;
    public required Label amount;

    /// <summary>Kept above the dimming for the length of the flight.</summary>
    public JackpotProgressBar? progressBar;

    public override void StartAnimation(Action? callback, Action? addRewardCallback, params object?[] parameters) =>
        Fly(
            AmountAt(parameters, 0) ?? 0,
            pieceArrived: () => Credit(VelderCurrencyType.Gold, 1),
            rest => CountIn(VelderCurrencyType.Gold, rest),
            callback);

    /// <summary>Plays the flight. What is too much to fly goes to <paramref name="handOverRest"/>, whose tween plays last.</summary>
    protected void Fly(BigInteger total, Action pieceArrived, Func<BigInteger, Tween> handOverRest, Action? callback)
    {
        var pieces = flight.PiecesOf(total);
        var copies = Math.Max(0, pieces - 1);
        var pictureLeaves = FadeInSeconds + ((copies + 0.5f) * PieceInterval);
        var journey = new Sequence(Object).Append(Show(FadeInSeconds));
        progressBar?.OverrideSorting(true);
        flight.Reset();
        amount.Text = $"+{total}";
        journey
            .Join(flight.picture.PopIn(Grow, Settle))
            .Join(amount.PopIn(Grow, Settle))
            .Insert(pictureLeaves, amount.PopOut())
            .Insert(FadeInSeconds + PieceInterval, flight.Stream(copies, PieceInterval, pieceArrived))
            .Insert(pictureLeaves, flight.CarryPicture(pieces > 0 ? pieceArrived : null));
        if (total > pieces)
        {
            journey.Append(handOverRest(total - pieces));
        }

        journey.OnComplete(() =>
        {
            progressBar?.OverrideSorting(false);
            Finish(callback);
        });
    }

    /// <summary>Plays the flight for a reward that is handed over through <paramref name="arrived"/>, the rest in one lot.</summary>
    /// <remarks>Parameters: the amount; whether to block the HUD (by default it does).</remarks>
    protected void Fly(object?[] parameters, Action<BigInteger> arrived, Action? callback)
    {
        if (FlagAt(parameters, 1) ?? true)
        {
            BlockHud();
        }

        Fly(AmountAt(parameters, 0) ?? 0, () => arrived(1), rest => Tween.Call(Object, 0, () => arrived(rest)), callback);
    }
}
