using System.Globalization;

namespace Quenloy.Locations.Dialogs;

/// <summary>Pays hearts for answers, and energy whenever the hearts fill a dialog level.</summary>
public sealed class DialogsRewardController : IGameManager
{
    public const string LevelKey = "DialogLevelProgress";

    const double RoundingStep = 10;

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
        _expressionParser.AddFunc("round", arguments => InTens(arguments, Math.Round));
        _expressionParser.AddFunc("ceiling", arguments => InTens(arguments, Math.Ceiling));
    }

    public BigInteger EvaluateFormula(string formula, params object[] values) =>
        _expressionParser.Evaluate(string.Format(CultureInfo.InvariantCulture, formula, values));

    static BigInteger InTens(BigInteger[] arguments, Func<double, double> toWhole) =>
        new(toWhole((double)arguments.FirstOrDefault() / RoundingStep) * RoundingStep);

    void OnAnswerSelected(DialogAnswerSelectedSignal answer)
    {
        var wallet = _wallet.Required;
        var amounts = _dialogsRewardConfig.answerReward;
        var paid = answer.isValid ? amounts.correctAmount : amounts.defaultAmount;
        wallet.Increase(VelderCurrencyType.Hearts, paid);

        var target = BigInteger.Max(1, EvaluateFormula(_dialogsRewardConfig.targetFormula, _level));
        var held = wallet.GetCurrency(VelderCurrencyType.Hearts);
        var reward = held >= target ? CompleteLevel(wallet, target) : 0;
        var progress = (float)held / (float)target;
        SignalBus.Fire(new DialogProgressSignal { heartsValue = paid, spinsRewardValue = reward, progress = progress });
    }

    BigInteger CompleteLevel(VelderWallet wallet, BigInteger target)
    {
        var reward = EvaluateFormula(_dialogsRewardConfig.rewardFormula, _level);
        _level++;
        _dataStorage.Value?.PutData(LevelKey, _level);
        wallet.Increase(VelderCurrencyType.Energy, reward);
        wallet.Decrease(VelderCurrencyType.Hearts, target);
        return reward;
    }
}
