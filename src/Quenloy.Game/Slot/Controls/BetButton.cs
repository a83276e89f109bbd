namespace Quenloy.Slot.Controls;

/// <summary>Chooses the bet. More energy puts higher bets on offer.</summary>
public sealed class BetButton : Component
{
    static readonly (int Energy, int[] Bets)[] EnergyBets =
    [
        (0, [1, 2, 3]),
        (200, [1, 2, 3, 5]),
        (500, [1, 2, 3, 5, 8]),
        (1000, [1, 2, 3, 5, 8, 10]),
        (2500, [1, 2, 3, 5, 8, 10, 25]),
        (5000, [1, 2, 3, 5, 8, 10, 25, 50]),
    ];

    public required Label text;
    public required Button button;
    public required string betTextTemplate;

    /// <summary>Taps do nothing, though the button keeps its colour.</summary>
    public bool blocker;

    GameManagerReference<VelderWallet> _wallet;
    bool _interactable = true;

    public int CurrentBet
    {
        get;
        private set
        {
            field = value;
            text.Text = string.Format(betTextTemplate, value);
        }
    }

    public IReadOnlyList<int> Bets
    {
        get
        {
            var energy = _wallet.Required.GetCurrency(VelderCurrencyType.Energy);
            return EnergyBets.LastOrDefault(rung => rung.Energy <= energy, EnergyBets[0]).Bets;
        }
    }

    /// <summary>Shows the bet of a spin that is played through again, when the energy still offers it.</summary>
    public void Choose(int bet)
    {
        if (Bets.Contains(bet))
        {
            CurrentBet = bet;
        }
    }

    public void SetDisabled(bool isDisabled)
    {
        ButtonLook.Hold(button, held: false);
        button.Interactable = _interactable = !isDisabled;
    }

    protected override void OnCreate()
    {
        this.Subscribe<VelderWalletUpdate>(OnWalletUpdated);
        this.Subscribe<SlotMachineStateSignal>(OnSlotMachineStateChanged);
        button.Clicked += OnButtonClicked;
        CurrentBet = Bets[0];
    }

    void OnButtonClicked()
    {
        if (!blocker)
        {
            CurrentBet = Bets.FirstOrDefault(bet => bet > CurrentBet, Bets[0]);
        }
    }

    void OnWalletUpdated(VelderWalletUpdate update)
    {
        if (update.VelderCurrencyType == VelderCurrencyType.Energy && !Bets.Contains(CurrentBet))
        {
            CurrentBet = Bets[^1];
        }
    }

    // Switched off it is grey; held off while the reels turn it keeps its colour, which would otherwise blink.
    void OnSlotMachineStateChanged(SlotMachineStateSignal signal)
    {
        if (_interactable)
        {
            ButtonLook.Hold(button, held: signal.CurrentState != SlotMachineState.Idle);
        }
    }
}
