/*
 * Gives each listed window a string key that equals its constant's own name, since every value is
 * a nameof of itself. WindowsManager uses such a key to identify the open window, to complete the
 * template path after "Prefabs/UI/Windows/", and to fill the opened and closed signals. Renaming a
 * constant therefore changes the key and the path that is loaded, so the template and any document
 * that holds the old key must change with it. A key need not be listed here to be opened.
 */
namespace Quenloy.Framework.Ui.Windows;

/// <summary>The keys of the windows; offers and slot events name further ones in their documents.</summary>
public static class WindowsList
{
    public const string LocationPurchasesWindow = nameof(LocationPurchasesWindow);
    public const string LocationsSelectionWindow = nameof(LocationsSelectionWindow);
    public const string CollectionWindow = nameof(CollectionWindow);
    public const string CardViewWindow = nameof(CardViewWindow);
    public const string CollectionInfoPopup = nameof(CollectionInfoPopup);
    public const string LargeCardView = nameof(LargeCardView);
    public const string DialogWindow = nameof(DialogWindow);
    public const string FreeEnergyWindow = nameof(FreeEnergyWindow);
    public const string FreeMoneyWindow = nameof(FreeMoneyWindow);
    public const string SettingsWindow = nameof(SettingsWindow);
    public const string LanguageWindow = nameof(LanguageWindow);
    public const string SupportWindow = nameof(SupportWindow);
    public const string EnergyRewardWindow = nameof(EnergyRewardWindow);
    public const string DressingSelectionWindow = nameof(DressingSelectionWindow);
    public const string ChestOpenWindow = nameof(ChestOpenWindow);
    /// <summary>
    /// BuyPhotoPopup opens it, without arguments, when the wallet holds less than the price; the
    /// popup stays open beneath it.
    /// </summary>
    public const string OutOfMoneyWindow = nameof(OutOfMoneyWindow);
    public const string OutOfEnergyWindow = nameof(OutOfEnergyWindow);
    public const string InappShopWindow = nameof(InappShopWindow);
    public const string ConnectionLostWindow = nameof(ConnectionLostWindow);
    public const string LocationCompletedWindow = nameof(LocationCompletedWindow);
    public const string DressingWindow = nameof(DressingWindow);
    public const string PrivacyPolicyWindow = nameof(PrivacyPolicyWindow);
    public const string LocationsCompletedInfoWindow = nameof(LocationsCompletedInfoWindow);
    public const string PartyForThreeWindow = nameof(PartyForThreeWindow);
    public const string SecretRoomWindow = nameof(SecretRoomWindow);
    public const string RateUsWindow = nameof(RateUsWindow);
    /// <summary>
    /// ChatButton opens it without arguments; its template path comes to
    /// "Prefabs/UI/Windows/ChatWindow".
    /// </summary>
    public const string ChatWindow = nameof(ChatWindow);
    public const string PhotoPreviewWindow = nameof(PhotoPreviewWindow);
    /// <summary>
    /// Takes two positional arguments: the price as an int, then an Action to run after payment.
    /// WindowArgs does not throw on a mismatch, so a price of another type, such as a long, reads
    /// as 0.
    /// </summary>
    public const string BuyPhotoPopup = nameof(BuyPhotoPopup);
    public const string SecretRoomExperienceShopWindow = nameof(SecretRoomExperienceShopWindow);
    public const string SecretRoomJewelryShopWindow = nameof(SecretRoomJewelryShopWindow);
    public const string TeacherNewLevelWindow = nameof(TeacherNewLevelWindow);
    public const string DossierWindow = nameof(DossierWindow);
    public const string UpdateRequiredWindow = nameof(UpdateRequiredWindow);
    public const string CardGameWindow = nameof(CardGameWindow);
    public const string DontGiveUpWindow = nameof(DontGiveUpWindow);
    public const string CardGameInfoWindow = nameof(CardGameInfoWindow);
    public const string StarterPackWindow = nameof(StarterPackWindow);
    public const string RewardCalendarWindow = nameof(RewardCalendarWindow);
    public const string CalendarChestAnimationWindow = nameof(CalendarChestAnimationWindow);
    public const string RaidChestRewardWindow = nameof(RaidChestRewardWindow);
    public const string VipClubWindow = nameof(VipClubWindow);
    public const string VipNewLevelWindow = nameof(VipNewLevelWindow);
}
