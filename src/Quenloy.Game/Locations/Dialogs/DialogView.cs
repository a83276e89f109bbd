/*
 * Plays a conversation one line at a time. Initialize reads the document, skips the lines already
 * paid and calls SetDialog, which types her line and then shows the answers or, if there are none,
 * waits for a tap. A chosen answer types her reply, moves on to the next line and fires a signal;
 * the progress signal that comes back flies the hearts, moves the bar and ends in WaitForTap. The
 * next tap calls SetDialog again, until _currentDialog is null and OnDialogFinished is raised.
 * From the answer to that tap, _currentDialog is already the line to come.
 */
using System.Globalization;

namespace Quenloy.Locations.Dialogs;

/// <summary>The turns of a conversation: her line is typed, the player answers, she replies, and the rewards are shown.</summary>
public sealed class DialogView : Component
{
    public const string ProgressValueKey = "ProgressValue";
    public const string AnswerCheatKey = "IsCorrectAnswerVisible";

    const string StartTag = "<color=#00000000>";
    const string EndTag = "</color>";
    const float AnswerStagger = 0.1f;
    const float GrowShare = 0.33f;
    const float SettleShare = 0.66f;
    const float HideShare = 0.25f;

    public required Label girlsReplica;
    public required SceneObject questionTransform;
    public required SceneObject titleTransform;
    public required Label girlName;
    public required List<AnswerView> answers;
    public required ProgressView progress;
    public required RewardsView rewards;
    public required Button touchLocker;
    public required SceneObject continueText;
    public required Label counter;
    public required EnergyRewardAnimation energyRewardAnimation;
    public required Sprite normalBackground;
    public required Sprite selectedBackground;
    public string counterTextTemplate = "{0}/{1}";

    /// <summary>Seconds a letter.</summary>
    public float typingSpeed = 0.02f;

    public float messageAppearDuration = 0.45f;
    public Vector2 messageStartScale = Vector2.Zero;
    public Vector2 messageEndScale = Vector2.One;
    public Easing messageEaseType = Ease.OutBack;

    readonly DialogsProvider _dialogsProvider = new();
    DialogNode? _currentDialog;
    OwedDialog? _owed;
    int _dialogsCount;
    Tween? _typing;

    public event Action? OnDialogFinished;

    public static bool IsCheatEnabled => Preferences.GetInt(AnswerCheatKey) > 0;

    public int AnswersCount => answers.Count;

    /// <param name="config">The text of the dialog's document.</param>
    /// <param name="girlNameKey">The term of her name.</param>
    /// <param name="owed">The record of the bought conversation, which this one plays on from its first line not yet paid.</param>
    public void Initialize(string config, string girlNameKey, OwedDialog? owed = null)
    {
        _currentDialog = _dialogsProvider.Initialize(config);
        // Counted before the paid lines are skipped, so that a resumed conversation keeps its
        // numbering: with two of five lines paid it opens at 3/5.
        _dialogsCount = _dialogsProvider.NodesCount;
        _owed = owed;
        for (var played = 0; played < owed?.linesPlayed && _currentDialog is not null; played++)
        {
            _currentDialog = _dialogsProvider.GetNext();
        }

        // Nothing is left to play, so MoveOn will not run to strike the record off; SetDialog
        // below then raises OnDialogFinished.
        if (_currentDialog is null)
        {
            owed?.Drop();
        }

        this.Subscribe<DialogProgressSignal>(OnProgressUpdated);
        progress.Initialize(Preferences.GetFloat(ProgressValueKey));
        touchLocker.Clicked += OnScreenTapped;
        touchLocker.Object.Active = false;
        girlName.Term = girlNameKey;
        titleTransform.RebuildLayout();

        foreach (var (index, answer) in answers.Index())
        {
            answer.AddListener(() => OnAnswerSelected(index));
            answer.SetInteractable(false);
            answer.Scaled(0);
        }

        Appear(questionTransform);
        Appear(titleTransform);
        SetDialog();
    }

    // Leaving counts as one plain answer to the line on show; the rest of the conversation waits for the next visit.
    protected override void OnQuit()
    {
        if (_currentDialog is { reactions.Count: > 0 })
        {
            MoveOn();
            SignalBus.Fire(new DialogAnswerSelectedSignal { isValid = false });
        }
    }

    void Appear(SceneObject part)
    {
        part.Scale = messageStartScale;
        part.TweenScale(messageEndScale, messageAppearDuration).Eased(messageEaseType);
    }

    void SetDialog()
    {
        if (_currentDialog is not { } line)
        {
            OnDialogFinished?.Invoke();
            Log.Warning("[SetDialog] _currentDialog is NULL");
            return;
        }

        // NodesCount includes the current line, hence the 1: at the third of five lines three are
        // left, and 5 - 3 + 1 gives 3.
        var number = _dialogsCount - _dialogsProvider.NodesCount + 1;
        counter.Text = string.Format(CultureInfo.InvariantCulture, counterTextTemplate, number, _dialogsCount);
        // Shuffled in place, so that the index of a button still finds the reaction it shows when
        // OnAnswerSelected looks it up in the same list.
        line.reactions.Shuffle();
        foreach (var (index, answer) in answers.Index())
        {
            answer.SetActive(index < line.reactions.Count);
            if (line.reactions.ElementAtOrDefault(index) is { } reaction)
            {
                answer.SetText(Localization.Translate(reaction.playerReply.value ?? ""));
                answer.SetBackground(IsCheatEnabled && reaction.isCorrect.value ? selectedBackground : normalBackground);
            }
        }

        // Without answers there is no choice to move the conversation on, so PassUnanswered does
        // it once the line is typed.
        TypeAnimation(line.question.value, line.reactions.Count > 0 ? ShowAnswers : PassUnanswered);
    }

    // The letters still to come are there but transparent, so that the words never jump from one row to the next.
    void TypeAnimation(string? term, Action? typed = null)
    {
        var text = Localization.Translate(term ?? "");
        // No letter count equals -1, so the first Show sets the text; after that only a new count
        // builds a new string, however often the tween ticks.
        var shown = -1;
        touchLocker.Object.Active = true;
        Show(0);
        // At 0.02 seconds a letter, 50 letters take one second; the linear easing keeps the pace
        // even.
        _typing = Tween.Number(Object, 0, text.Length, text.Length * typingSpeed, letters => Show((int)letters))
            .Eased(Ease.Linear)
            .OnComplete(typed);

        void Show(int letters)
        {
            if (letters != shown)
            {
                shown = letters;
                girlsReplica.Text = string.Concat(text.AsSpan(0, letters), StartTag, text.AsSpan(letters), EndTag);
            }
        }
    }

    // One tap does one thing, so a long reply is never finished and dismissed at once.
    void OnScreenTapped()
    {
        // The hearts can land while a long reply is still being typed, with continueText already
        // on. Typing is checked first, so that tap completes the text and the next one moves on.
        if (_typing is { IsActive: true })
        {
            _typing.Complete();
        }
        else if (continueText.Active)
        {
            continueText.Active = false;
            touchLocker.Object.Active = false;
            SetDialog();
        }
    }

    void ShowAnswers()
    {
        touchLocker.Object.Active = false;
        // The answers accept taps only after the last has settled; three of them with the default
        // times need 0.2 + 0.1485 + 0.297, about 0.65 seconds.
        var all = new Sequence(Object).OnComplete(() => answers.ForEach(answer => answer.SetInteractable(true)));
        foreach (var (index, answer) in answers.Index())
        {
            answer.Object.Scale = messageStartScale;
            all.Insert(0, new Sequence(answer)
                .AppendInterval(AnswerStagger * index)
                .Append(answer.TweenScale(messageEndScale * Pops.Overshoot, GrowShare * messageAppearDuration))
                .Append(answer.TweenScale(messageEndScale, SettleShare * messageAppearDuration))
                .Eased(Ease.InQuad));
        }
    }

    void PassUnanswered()
    {
        MoveOn();
        WaitForTap();
    }

    // Called in the frame in which the line pays, so that a save holds both or neither.
    void MoveOn()
    {
        // GetNext goes first, since its null tells the record that the line just played was the
        // last.
        _currentDialog = _dialogsProvider.GetNext();
        _owed?.LinePlayed(wasLast: _currentDialog is null);
    }

    void OnAnswerSelected(int index)
    {
        // Read before MoveOn, which replaces _currentDialog with the next line.
        var reaction = _currentDialog!.reactions[index];
        foreach (var answer in answers)
        {
            answer.SetInteractable(false);
            answer.TweenScale(messageStartScale, HideShare * messageAppearDuration).Eased(Ease.InQuad);
        }

        TypeAnimation(reaction.girlReply.value);
        // Comes before the signal that pays the hearts, so the record has already passed this line
        // when the wallet changes.
        MoveOn();
        if (reaction.isCorrect.value)
        {
            answers[index].SetBackground(selectedBackground);
        }

        Sounds.Play(reaction.isCorrect.value ? "answer-right" : "answer-wrong");
        SignalBus.Fire(new DialogAnswerSelectedSignal { isValid = reaction.isCorrect.value });
    }

    /// <summary>
    /// The hearts fly first and the bar follows in the callback. The cast would throw beyond the
    /// range of int, but the amounts come from int fields of the configuration.
    /// </summary>
    void OnProgressUpdated(DialogProgressSignal paid) => rewards.Show((int)paid.heartsValue, () =>
    {
        // A completed level is stored as it is, 1.2 for example; ProgressView.Initialize takes off
        // the 1 when the next conversation opens.
        Preferences.SetFloat(ProgressValueKey, paid.progress);
        if (paid.spinsRewardValue > 0)
        {
            // The hearts that complete a level are seen to fill the bar, pay its energy and start the next level.
            var reward = paid.spinsRewardValue.ToString(CultureInfo.InvariantCulture);
            // With 120 hearts held and a target of 100, progress is 1.2: the bar fills, the energy
            // is shown, and the bar starts again from empty up to 0.2.
            progress.Overflow(Math.Max(0, paid.progress - 1), paidOut => energyRewardAnimation.Show(reward, paidOut), WaitForTap);
        }
        else
        {
            progress.SetValue(paid.progress);
            WaitForTap();
        }
    });

    void WaitForTap()
    {
        continueText.Active = true;
        touchLocker.Object.Active = true;
    }
}
