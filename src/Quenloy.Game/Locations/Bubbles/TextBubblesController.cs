/*
 * Turns room events into speech: taps, gifts, finished dialogs, idleness and a return to the room
 * each pick a phrase, and Show passes it to the member's view. The phrases are localization terms
 * built from formats in the config; without that document the component switches itself off before
 * it subscribes to anything. OnLocationViewUpdated must have filled the list of members before a
 * random speaker can be chosen. Two clocks drive the unprompted lines: _lastShowTime for idleness
 * and _exitTime for the greeting on return.
 */
using System.Globalization;
using Quenloy.Locations.Room;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Locations.Bubbles;

/// <summary>Decides who in the room speaks, and when. Nobody does until the tutorial is over.</summary>
public sealed class TextBubblesController : Component
{
    public const string BubbleTextsConfigName = "BubbleTexts";

    public required LocationView locationView;

    readonly List<GirlBubbleData> _girlsBubblesDataList = [];
    BubbleTextsConfig _config = new();
    /// <summary>
    /// Idleness is counted from here. Input and enabling move it too, while greetings and gift
    /// phrases leave it alone.
    /// </summary>
    DateTime _lastShowTime;
    DateTime _exitTime;
    bool _isFirstTime = true;
    bool _dialogsBlocked;

    /// <summary>Less than <paramref name="timer"/> has passed since <paramref name="start"/>.</summary>
    public static bool IsTimerActive(TimeSpan timer, DateTime start) => Clock.Now - start < timer;

    public void Show(int id, string text)
    {
        // A phrase for a blocked room, an unknown id or a member who is not live is dropped, not
        // kept for later.
        if (!_dialogsBlocked && locationView.GetGirl(id) is { IsLive: true } girl)
        {
            girl.ShowBubble(text);
        }
    }

    public void ShowRandom(string text)
    {
        if (_girlsBubblesDataList.Count > 0)
        {
            Show(_girlsBubblesDataList.Random().id, text);
        }
    }

    public void UpdateLastShowTime() => _lastShowTime = Clock.Now;

    protected override void OnCreate()
    {
        if (ManagersHolder.Get<ConfigManager>()?.TryGetConfig<BubbleTextsConfig>(BubbleTextsConfigName) is not { } config)
        {
            Enabled = false;
            return;
        }

        _config = config;
        _exitTime = Clock.Now;
        // Without a registered TutorialController the pattern does not match, so nothing is
        // blocked.
        _dialogsBlocked = ManagersHolder.Get<TutorialController>() is { TutorialCompleted: false };

        locationView.OnLocationInitialized += OnLocationViewUpdated;
        this.Subscribe<UIContainerSwitchSignal>(OnLocationEnabled);
        this.Subscribe<DialogsProgressCompletedSignal>(OnDialogsCompleted);
        this.Subscribe<GiftGivenSignal>(OnGiftCompleted);
        this.Subscribe<LocationGirlSelectedSignal>(HideController);
        this.Subscribe<TutorialCompletedSignal>(UnblockDialogs);
    }

    protected override void OnEnable()
    {
        UpdateLastShowTime();
        _girlsBubblesDataList.ForEach(static girl => girl.clickCount = 0);
    }

    protected override void OnDisable() => _exitTime = Clock.Now;

    protected override void OnUpdate()
    {
        if (Runtime.Current.Input.WasAnythingPressed)
        {
            UpdateLastShowTime();
        }

        if (!IsTimerActive(_config.idlenessTimeSpan, _lastShowTime))
        {
            ShowRandom(RandomPhrase(_config.roomIdlenessPhraseAlias, _config.roomIdlenessPhrasesCount));
            // The next idle phrase waits a whole idlenessTimeSpan again, even if Show dropped this
            // one; without the reset, each update would try another.
            UpdateLastShowTime();
        }
    }

    /// <summary>
    /// The numbers go into the alias first, and the result is the term to translate: an alias
    /// "X{0}/{1}" with member 2 and tap 3 gives "X2/3". The invariant culture keeps terms the same
    /// in every language.
    /// </summary>
    static string Phrase(string alias, params object[] numbers) =>
        Localization.Translate(string.Format(CultureInfo.InvariantCulture, alias, numbers));

    static string RandomPhrase(string alias, int count) => Phrase(alias, Rng.Range(1, count + 1));

    void Greet() => ShowRandom(RandomPhrase(_config.comeBackPhrasesAlias, _config.comeBackPhrasesCount));

    void HideAllBubbles() => locationView.GetGirls().ForEach(static girl => girl.HideBubble());

    void OnLocationViewUpdated()
    {
        _girlsBubblesDataList.Clear();
        foreach (var id in locationView.GetGirlIdList())
        {
            var girl = new GirlBubbleData { id = id };
            _girlsBubblesDataList.Add(girl);
            // The handler captures this member's own data, so her taps advance her series and
            // nobody else's.
            locationView.GetGirl(id)?.onGirlClicked += () => ShowBubbleOnClick(girl);
        }

        GreetOnFirstSight();
    }

    void OnLocationEnabled(UIContainerSwitchSignal signal)
    {
        if (signal is not { isSwitched: true, currentContainer: ContainerType.Location })
        {
            return;
        }

        if (_isFirstTime)
        {
            GreetOnFirstSight();
        }
        else if (!IsTimerActive(_config.comebackTimeSpan, _exitTime))
        {
            Greet();
        }
    }

    // The room is put up while its screen is switched off, where nobody could be heard; the greeting owed for
    // the start waits until the player first sees the room with its members in it.
    void GreetOnFirstSight()
    {
        // Both the filling of the room and the switch to its screen lead here, as either may come
        // last; the flag lets one of them greet.
        if (_isFirstTime && IsLive && _girlsBubblesDataList.Count > 0)
        {
            _isFirstTime = false;
            Greet();
        }
    }

    void ShowBubbleOnClick(GirlBubbleData girl)
    {
        UpdateLastShowTime();
        // A Bubble ignores new text while it is showing, so the old phrase must go before the
        // answer to a tap can appear.
        HideAllBubbles();
        // The count starts at 1 and wraps: with maxClickCount 3, successive taps give 1, 2, 3, 1.
        girl.clickCount = girl.clickCount < _config.maxClickCount ? girl.clickCount + 1 : 1;
        Show(girl.id, Phrase(_config.clickedGirlNormalPhraseAlias, girl.id, girl.clickCount));
    }

    void OnGiftCompleted(GiftGivenSignal gift) =>
        Show(gift.girlId, RandomPhrase(_config.giftGivenPhraseAlias, _config.giftGivenPhrasesCount));

    void OnDialogsCompleted(DialogsProgressCompletedSignal girl) =>
        Show(girl.value, Phrase(_config.progressCompletedPhraseAlias, girl.value));

    void HideController(LocationGirlSelectedSignal selection)
    {
        Enabled = !selection.isSelected;
        if (selection.isSelected)
        {
            // The bubbles belong to the members' views, so disabling this component would not take
            // them down.
            HideAllBubbles();
        }
    }

    void UnblockDialogs() => _dialogsBlocked = false;

    /// <summary>How far one member is through her series of tap phrases.</summary>
    sealed class GirlBubbleData
    {
        public int id;
        public int clickCount;
    }
}
