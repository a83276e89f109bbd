/*
 * Runs the lounge from opening to closing and keeps its panel in step with the selected teacher.
 * OnCreate wires the buttons and signals and then switches the room off; Open brings it back, at
 * once or after a wait for its pictures, and Arrive hides the main UI and fades the room in.
 * Select is the one place where the choice changes: it marks the views, refreshes the panel and
 * saves the type for the next visit. Close fades out and returns the main UI when the fade ends.
 * Windows and animations cover or lock the controls through signals, which end in HideControls,
 * OnFade and OnLevelAnimation.
 */
using Quenloy.Collection.CardGame;
using Quenloy.Collection.Dossier;
using Quenloy.Collection.SecretRoom.Jewelry;
using Quenloy.Collection.Teachers;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.Collection.SecretRoom;

/// <summary>The staff lounge, laid over the main scene: pick a teacher, and go on to her dossier or to the card game.</summary>
public sealed partial class SecretRoomView : Component
{
    public const string ActiveTeacherKey = "ActiveTeacher";

    const float RoomFadeSeconds = 0.5f;
    const float PanelFadeSeconds = 0.3f;

    public required CanvasGroup canvasGroup;
    public required Button backButton;
    public required List<TeacherView> teacherViews;
    public required SecretRoomTextBubblesController bubbles;
    public required TeacherInfoPanel infoPanel;
    public required Button bigPanelButton;
    public required Button bigPanelBackground;
    public required CanvasGroup bottomPanel;
    public required SceneObject balancePanel;
    public required Label jewelryText;
    public required Button dossierButton;
    public required CanvasGroup dossierGroup;
    public required DossierButtonBubble dossierBubble;
    public required Button cardGameButton;
    public required CanvasGroup cardGameImage;
    public required Label cardGameCaption;
    public required CompleteEventComponent cardGameMarker;

    GameManagerReference<TeacherBonusManager> _teachers;
    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<DataStorage> _data;
    CardGameConfig _cardConfig = new();
    Tween? _roomFade;
    Routine? _arrival;
    Tween? _panelFade;
    bool _shopAnimationActive;
    bool _dossierActive = true;
    bool _cardGameTutorial;
    bool _leaving;

    /// <summary>
    /// Read from the views each time, so there is no second copy of the choice to keep in step.
    /// Null when no active view is selected.
    /// </summary>
    TeacherView? SelectedView => teacherViews.Find(static view => view is { Active: true, Selected: true });

    /// <summary>
    /// Also true while Open waits for the pictures, since taps are blocked then too. _leaving is
    /// narrower: it is set only from Close until the fade ends or the room is reopened.
    /// </summary>
    bool IsLeaving => !canvasGroup.BlocksRaycasts;

    bool HasDossier => teacherViews.Exists(static view => view.Teacher is { CurrentLevel: > 0 });

    /// <summary>Makes the selected teacher the active one, in a room that keeps no list of running bonuses.</summary>
    public void ActivateButtonClicked()
    {
        if (_teachers.Value?.GetCurrentBonuses() is null)
        {
            Select(teacherViews.Find(static view => view.Selected));
        }
    }

    protected override void OnCreate()
    {
        // Starts transparent, so that the first arrival has something to fade in from.
        canvasGroup.Alpha = 0;
        backButton.Clicked += Close;
        bigPanelButton.Clicked += () => bigPanelBackground.Object.Active = true;
        bigPanelBackground.Clicked += () => bigPanelBackground.Object.Active = false;
        dossierButton.Clicked += OpenDossier;
        cardGameButton.Clicked += OpenCardGame;
        teacherViews.ForEach(view => view.OnClicked += OnTeacherClicked);

        _cardConfig = CardGameConfig.Read();
        UpdateJewelry();
        SetUpBonuses();

        this.Subscribe<ShowSecretRoomSignal>(Open);
        this.Subscribe<VelderWalletUpdate>(UpdateJewelry);
        this.Subscribe<SecretRoomShopAnimationSignal>(OnShopAnimation);
        this.Subscribe<TeacherHideSignal>(signal => HideControls(signal.value));
        this.Subscribe<TeacherExperienceAnimationSignal>(signal => OnLevelAnimation(signal.value));
        this.Subscribe<TeacherFade>(OnFade);
        this.Subscribe<TeacherBonusLevelUpSignal>(OnLevelUp);

        // A way out to another screen, such as the out-of-coins window's way to the slot machine, leads out of the lounge too.
        this.Subscribe<SwitchUIContainerSignal>(() =>
        {
            if (Object.Active && !_leaving)
            {
                Close();
            }
        });

        dossierButton.Object.Active = HasDossier;
        // Comes last, after the subscriptions. They must outlive the switch-off, since Open itself
        // is reached by a signal while the room is inactive.
        Object.Active = false;
    }

    protected override void OnUpdate()
    {
        // Asked on each update because the free bonus unlocks by the clock.
        ShowBonusButtons();
        if (ShortcutKeys.WasPressed(Key.S) && !IsLeaving)
        {
            Windows.Open(WindowsList.CardGameWindow);
        }
    }

    void Open()
    {
        // A room that is already open may rightly be covered by a window, so it is uncovered only
        // when it comes back from closed or closing.
        if (!Object.Active || _leaving)
        {
            Uncover();
        }

        _leaving = false;
        Object.Active = true;
        if (!Runtime.Current.Renderer.RastersInBackground)
        {
            Arrive();
            return;
        }

        // In the real window the room is set up unseen, and the HUD stays, until its pictures are there.
        _arrival?.Stop();
        // A closing fade left running would end by switching the room off and bringing the main UI
        // back, in the middle of the new visit.
        _roomFade?.Kill();
        (canvasGroup.Alpha, canvasGroup.BlocksRaycasts) = (0, false);
        Select(Remembered());
        _arrival = StartRoutine(ArriveWhenReady());
    }

    TeacherView? Remembered()
    {
        var remembered = _data.Required.TryGetData(ActiveTeacherKey, TeacherBonusType.Spin);
        // Spin is the choice until one has been saved. If no view has the remembered type the
        // result is null, and Select then clears the selection without touching the saved one.
        return teacherViews.Find(view => view.GetBonusType == remembered);
    }

    IEnumerator<Wait> ArriveWhenReady()
    {
        yield return Wait.NextFrame;
        yield return ReadyToBeSeen.Until(Object, static () => false);
        Arrive();
    }

    /// <summary>
    /// SecretRoomShowFinish goes out as the half-second fade begins, not when it ends. The teacher
    /// is selected again here because the direct path from Open has not done so yet.
    /// </summary>
    void Arrive()
    {
        SignalBus.Fire(new HideMainUISignal(true));
        SignalBus.Fire(new SecretRoomShowFinish());
        AnnounceDossier();
        FadeRoom(shown: true);

        Select(Remembered());
        bubbles.SetBubbleActive();
        CheckCardGame();
    }

    void Close()
    {
        // Set until the fade completes, while the object is still active, so that Open can tell a
        // closing room from an open one. Stopping the arrival keeps a room that was closed during
        // the wait from appearing later.
        _leaving = true;
        _arrival?.Stop();
        SignalBus.Fire(new HideSecretRoomSignal());
        FadeRoom(shown: false).OnComplete(() =>
        {
            (Object.Active, _leaving) = (false, false);
            SignalBus.Fire(new HideMainUISignal(false));
        });
    }

    // A window over the room hides or fades what it covers, and gives it back as it closes. One put away without its
    // closing, as the out-of-coins window's way to the machine puts away every window under it, gives nothing back,
    // and the room, which that way leaves too, would come back with its teachers faded and no way out.
    void Uncover()
    {
        if (!backButton.Object.Active || !bottomPanel.Object.Active || !bottomPanel.BlocksRaycasts)
        {
            // Sent as signals, not as direct calls, so that other listeners are released along
            // with this view's HideControls and OnFade.
            SignalBus.Fire(new TeacherHideSignal(false));
            SignalBus.Fire(new TeacherFade { Type = TeacherBonusType.None, Value = false, DossierFade = false });
        }
    }

    Tween FadeRoom(bool shown)
    {
        // Only one tween may drive the alpha: reopening during the fade-out must replace it.
        _roomFade?.Kill();
        return _roomFade = Fade(canvasGroup, shown, RoomFadeSeconds);
    }

    // What is on its way out takes no more taps.
    static Tween Fade(CanvasGroup group, bool shown, float seconds)
    {
        group.BlocksRaycasts = shown;
        return group.TweenAlpha(shown ? 1 : 0, seconds);
    }

    void OnTeacherClicked(TeacherView view)
    {
        bubbles.Hide();
        Select(view);
    }

    void Select(TeacherView? chosen)
    {
        foreach (var view in teacherViews)
        {
            view.Activate(view == chosen);
            view.SetSelected(view == chosen);
        }

        if (chosen is not null)
        {
            // Must follow the loop, since DescribeSelected finds the teacher through the flags set
            // there.
            DescribeSelected();
            _data.Required.PutData(ActiveTeacherKey, chosen.GetBonusType);
        }
    }

    void DescribeSelected()
    {
        if (SelectedView?.Teacher is { } teacher)
        {
            infoPanel.Show(teacher);
            UpdateIncreaseLevelButton(teacher);
        }
    }

    void CheckCardGame()
    {
        // One unlocked girl is enough. Otherwise the caption names the lowest level that opens a
        // game: with levels 5, 3 and 8 it shows 3. The count check keeps Min away from an empty
        // list.
        _cardGameTutorial = _cardConfig.girlConfigs.Exists(girl => girl.IsUnlockedBy(_teachers.Value?.GetBonus(girl.bonusType)));
        cardGameImage.Material = GreyIf(!_cardGameTutorial);
        if (_cardGameTutorial)
        {
            cardGameCaption.Term = "Buttons/Play";
            SignalBus.Fire(new CardGameShow());
        }
        else if (_cardConfig.girlConfigs.Count > 0)
        {
            cardGameCaption.SetTerm("SecretRoom/CardGameLevel", _cardConfig.girlConfigs.Min(girl => girl.unlockLevel));
        }
    }

    void OpenCardGame()
    {
        if (_cardGameTutorial)
        {
            cardGameMarker.CompleteStep();
            Windows.Open(WindowsList.CardGameWindow);
        }
    }

    void OpenDossier()
    {
        if (_dossierActive)
        {
            // With nobody selected, or a selected teacher still at level 0, the dossier opens on
            // Spin.
            var type = SelectedView?.Teacher is { CurrentLevel: > 0 } teacher ? teacher.BonusType : TeacherBonusType.Spin;
            Windows.Open(WindowsList.DossierWindow, type);
        }
    }

    // The dossier's hint points at its button, which is not there until a teacher has gained a level.
    void AnnounceDossier()
    {
        if (HasDossier)
        {
            SignalBus.Fire(new ShowDossierSignal());
        }
    }

    void OnLevelUp()
    {
        // The first level gained is what brings the button in. The bubble's refresh is passed as
        // the photo animation's callback, and the card game is checked again because the new level
        // may unlock it.
        dossierButton.Object.Active = true;
        dossierBubble.AddPage();
        SignalBus.Fire(
            new DossierStartPhotoRewardAnimationSignal { startPosition = Object.WorldPosition, callback = dossierBubble.UpdateBubble });
        CheckCardGame();
    }

    void OnLevelAnimation(bool playing)
    {
        // Both upgrading and the dossier are locked while the animation plays. If the level was
        // bought from the dossier, its end reopens the dossier once, on the teacher who was
        // raised.
        _experienceButtonBlocker = playing;
        _dossierActive = !playing;
        if (!playing && _isBuyFromDossier)
        {
            _isBuyFromDossier = false;
            Windows.Open(WindowsList.DossierWindow, _dossierType);
        }
    }

    void HideControls(bool hidden)
    {
        ShowTopRow(!hidden);
        bottomPanel.Object.Active = !hidden;
        // Without this check, giving the controls back would show the dossier button before any
        // teacher has gained a level.
        if (HasDossier)
        {
            dossierButton.Object.Active = !hidden;
        }
    }

    void ShowTopRow(bool shown)
    {
        backButton.Object.Active = shown;
        balancePanel.Active = shown;
        cardGameButton.Object.Active = shown;
    }

    void OnFade(TeacherFade signal)
    {
        // The dossier fades only when the signal both covers the room and asks for it; in the
        // other three cases it stays or returns.
        var dossierShown = !(signal.Value && signal.DossierFade);
        ShowTopRow(!signal.Value);
        dossierBubble.Object.Active = dossierShown;
        dossierBubble.UpdateBubble();
        _panelFade?.Kill();
        // Fade sets BlocksRaycasts as it is called, so taps stop or resume at once, before the
        // sequence has moved any alpha.
        _panelFade = new Sequence(Object)
            .Append(Fade(bottomPanel, !signal.Value, PanelFadeSeconds))
            .Join(Fade(dossierGroup, dossierShown, PanelFadeSeconds));
        if (signal.Value)
        {
            // A greeting must not hang in the air when its teacher has faded.
            bubbles.Hide();
            return;
        }

        CheckCardGame();
        if (signal.DossierFade)
        {
            AnnounceDossier();
        }
    }

    void OnShopAnimation(SecretRoomShopAnimationSignal signal)
    {
        // The number stands still during the shop's animation, whatever the wallet reports; the
        // signal that ends it brings the label up to date.
        _shopAnimationActive = signal.isActive;
        UpdateJewelry();
    }

    void UpdateJewelry()
    {
        if (!_shopAnimationActive)
        {
            jewelryText.Text = $"{JewelryOwned}";
        }
    }
}
