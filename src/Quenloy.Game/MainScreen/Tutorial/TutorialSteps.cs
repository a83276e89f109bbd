/*
 * Lays out a new player's chain as an ordered list, pairing each step's name with a text key and
 * the options that shape its hint. TutorialProgress completes the purchase, dialog, swipe and spin
 * steps by the names declared here, and only while the named step is the current one. Steps made
 * by Checkpoint are stored once they begin and those made by Step are not, so a restart falls back
 * to the last checkpoint reached.
 */
using static Quenloy.MainScreen.Tutorial.TutorialOptions;
using static Quenloy.MainScreen.Tutorial.WindowStyle;

namespace Quenloy.MainScreen.Tutorial;

/// <summary>The chain that takes a new player from the first room to the first spin, and the names that layouts know it by.</summary>
public static class TutorialSteps
{
    /// <summary>
    /// The numbers inside these strings repeat and do not give the order of play, which comes from
    /// CreateSteps alone. A checkpoint's name is stored with its step, so these strings also live
    /// in players' saves.
    /// </summary>
    public const string Greetings = "Step1_Greetings";
    public const string Girls = "Step2_Girls";
    public const string OpenGifts = "Step1_Menu";
    public const string BuyGift = "Step2_BuyGift";
    public const string GiftArrives = "Step3_BuyGiftComplete";
    public const string OpenChat = "Step3_1_PhotoFlirt";
    public const string OpenPhoto = "Step3_2_ClickOnPhoto";
    public const string ClosePhoto = "Step3_3_ClosePreview";
    public const string CloseChat = "Step3_4_CloseChat";
    public const string OpenGiftsAgain = "Step3_Menu";
    public const string BuyDialog = "Step4_Dialog";
    public const string HoldDialog = "Step5_CompleteDialog";
    public const string Goal = "Step6_CompleteLocations";
    public const string Swipe = "Step7_Swipe";
    public const string Spin = "Step8_Spin";

    public const string MainOverlay = "main";
    public const string GirlsOverlay = "girls";
    public const string SlotsOverlay = "slots";

    /// <summary>
    /// Each read makes a new option, so no two steps share an instance.
    /// </summary>
    static ForceLocationOption InRoom => new();

    /// <summary>
    /// A restart during BuyGift or GiftArrives resumes at OpenGifts, and TutorialProgress then
    /// completes all three if the gift was already bought. Swipe ends when the slot machine's
    /// screen comes up, so its overlay is told not to catch the touches that lead there.
    /// </summary>
    internal static List<TutorialStep> CreateSteps() =>
    [
        Checkpoint(Greetings, "NewTutorial/Step_1", Hint(WindowRight), InRoom, Overlay(MainOverlay)),
        Checkpoint(Girls, "NewTutorial/Step_2", Hint(BottomRightWindow), InRoom, Overlay(GirlsOverlay)),
        Checkpoint(OpenGifts, "NewTutorial/Step_3", Hint(BottomRightWindow), InRoom, Overlay(GirlsOverlay)),
        Step(BuyGift, "NewTutorial/Step_4", Hint(BottomWindow), InRoom, Overlay(GirlsOverlay)),
        Step(GiftArrives, "NewTutorial/Step_4"),
        Checkpoint(OpenChat, "NewTutorial/FotoFlirt_1", InRoom, Hint(BottomRightWindow), Overlay(MainOverlay)),
        Step(OpenPhoto, "NewTutorial/FotoFlirt_2", InRoom, Hint(TopWindow), Overlay(MainOverlay)),
        Step(ClosePhoto, "NewTutorial/FotoFlirt_2", InRoom, Overlay(MainOverlay)),
        Step(CloseChat, "NewTutorial/FotoFlirt_2", InRoom, Overlay(MainOverlay)),
        Checkpoint(OpenGiftsAgain, "NewTutorial/Step_5", Hint(BottomRightWindow), InRoom, Overlay(MainOverlay)),
        Step(BuyDialog, "NewTutorial/Step_5_2", Hint(BottomWindow), InRoom, Overlay(MainOverlay)),
        Step(HoldDialog, null, new AllowAnyInput(), new WriteStepOption { stepToWrite = Goal }),
        Checkpoint(Goal, "NewTutorial/Step_6", Hint(TopWindow), InRoom, Overlay(MainOverlay)),
        Checkpoint(Swipe, "NewTutorial/Step_7", Hint(TopWindow), Overlay(MainOverlay, catchesTouches: false)),
        Checkpoint(Spin, "NewTutorial/Step_8", Hint(SlotsWindow), Overlay(SlotsOverlay)),
    ];

    static TutorialStep Step(string name, string? term, params TutorialOption[] options) =>
        new() { Name = name, LocalizationKey = term, Options = options };

    /// <summary>
    /// Takes a term that cannot be null, unlike Step, whose HoldDialog shows no text.
    /// </summary>
    static TutorialStep Checkpoint(string name, string term, params TutorialOption[] options) =>
        new() { Name = name, LocalizationKey = term, Options = options, ShouldSave = true };
}
