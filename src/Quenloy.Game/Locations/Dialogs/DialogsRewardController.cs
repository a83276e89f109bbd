/*
 * Turns each answer signal into hearts and, when they reach the level's target, into energy and a
 * new level. The constructor subscribes to the signal, reads the stored level and gives the parser
 * two rounding functions that formulas can call. OnAnswerSelected pays, calls CompleteLevel if the
 * target is met, and fires the progress signal that the dialog view shows.
 */
using System.Globalization;

namespace Quenloy.Locations.Dialogs;

/// <summary>Pays hearts for answers, and energy whenever the hearts fill a dialog level.</summary>
public sealed class DialogsRewardController : IGameManager
{
    public const string LevelKey = "DialogLevelProgress";

    static readonly BigInteger RoundingStep = 10;

    readonly DialogsRewardConfig _dialogsRewardConfig;
    readonly ExpressionParser _expressionParser = new();
    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<DataStorage> _dataStorage;
    int _level;

    public DialogsRewardController(DialogsRewardConfig config)
    {
        _dialogsRewardConfig = config;
        SignalBus.Subscribe<DialogAnswerSelectedSignal>(OnAnswerSelected);
        _dataStorage.Value?.TryGetData(LevelKey, out _level);
        _expressionParser.AddFunc("round", arguments => InTens(arguments, RoundHalfToEven));
        // The division cuts towards zero, so only a positive rest goes up: 41 gives 50, 40 stays,
        // and -41 gives -40.
        _expressionParser.AddFunc("ceiling", arguments => InTens(arguments, static (quotient, rest) => rest.Sign > 0 ? quotient + 1 : quotient));
    }

    public BigInteger EvaluateFormula(string formula, params object[] values) =>
        _expressionParser.Evaluate(string.Format(CultureInfo.InvariantCulture, formula, values));

    // In whole numbers, so that an amount of any size is rounded exactly; a half goes to the even ten, as 25 to 20.
    static BigInteger InTens(BigInteger[] arguments, Func<BigInteger, BigInteger, BigInteger> toWhole)
    {
        var quotient = BigInteger.DivRem(arguments.FirstOrDefault(), RoundingStep, out var rest);
        return toWhole(quotient, rest) * RoundingStep;
    }

    static BigInteger RoundHalfToEven(BigInteger quotient, BigInteger rest)
    {
        var half = BigInteger.Compare(BigInteger.Abs(rest) * 2, RoundingStep);
        // Adding the sign of the rest steps away from zero: 35 has the odd quotient 3 and gives
        // 40, and -35 gives -40.
        return half > 0 || (half == 0 && !quotient.IsEven) ? quotient + rest.Sign : quotient;
    }

    void OnAnswerSelected(DialogAnswerSelectedSignal answer)
    {
        var wallet = _wallet.Required;
        var amounts = _dialogsRewardConfig.answerReward;
        var paid = answer.isValid ? amounts.correctAmount : amounts.defaultAmount;
        wallet.Increase(VelderCurrencyType.Hearts, paid);

        // At least 1, so that the division below never meets zero.
        var target = BigInteger.Max(1, EvaluateFormula(_dialogsRewardConfig.targetFormula, _level));
        // Read after the payment and before CompleteLevel takes the target away, so that progress
        // can pass 1: 95 + 10 hearts against 100 give 1.05, and 5 stay in the wallet.
        var held = wallet.GetCurrency(VelderCurrencyType.Hearts);
        var reward = held >= target ? CompleteLevel(wallet, target) : 0;
        var progress = (float)held / (float)target;
        SignalBus.Fire(new DialogProgressSignal { heartsValue = paid, spinsRewardValue = reward, progress = progress });
    }

    BigInteger CompleteLevel(VelderWallet wallet, BigInteger target)
    {
        // Evaluated before the level goes up, so that it is the reward of the level just
        // completed.
        var reward = EvaluateFormula(_dialogsRewardConfig.rewardFormula, _level);
        _level++;
        _dataStorage.Value?.PutData(LevelKey, _level);
        wallet.Increase(VelderCurrencyType.Energy, reward);
        wallet.Decrease(VelderCurrencyType.Hearts, target);
        return reward;
    }
}
