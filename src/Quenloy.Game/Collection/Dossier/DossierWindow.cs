/*
 * Shows one teacher at a time and one page of her file at a time. OnInit loads the configuration,
 * wires the buttons and selects the teacher from the arguments; OnTeacherSelected fills in her
 * profile and ends in ShowPhoto, which the arrows also call to turn the page. _currentBonus and
 * _lvl hold that choice, and the properties Teacher, File and LastPage are worked out from it at
 * each use, so _currentBonus has to be set before any of them is read. A purchase goes out as a
 * BuyLevelSignal, and its success closes the window.
 */
using Quenloy.Collection.Teachers;

namespace Quenloy.Collection.Dossier;

/// <summary>The teachers' files: a page a level, and a locked one that offers the next. Its argument is the teacher.</summary>
public sealed class DossierWindow : AnimatedWindow
{
    // A page is numbered as the level that the player sees, and level 1 has none.
    const int FirstPage = 2;

    /// <summary>The teachers in the order of the tabs.</summary>
    public static readonly IReadOnlyList<TeacherBonusType> Priority =
        [TeacherBonusType.Dressing, TeacherBonusType.Raid, TeacherBonusType.Spin];

    public required SpriteAtlas photoAtlas;
    public required Button previousPhoto;
    public required Button nextPhoto;
    public required Button buyLevel;
    public required Button[] teacherSelection;
    public required DossierLabel[] dossierLabels;
    public required SceneObject[] teacherSticker;
    public required Label title;
    public required Label teacherName;
    public required Label age;
    public required Label body;
    public required Label preferences;
    public required Label factTitle;
    public required Label fact;
    public required Label currentLevel;
    public required Label nextLevel;
    public required Label levelPrice;
    public required Label levelText;

    /// <summary>The terms of the captions of name, age, bearing and preferences.</summary>
    public required string[] labels;

    public required Color textColor;
    public required string factAlias;
    public required Image titleImage;
    public required Image mainImage;
    public required SceneObject locked;
    public required SceneObject unlocked;

    DossierConfig _dossierConfig = new();
    TeacherBonusType _currentBonus;
    /// <summary>
    /// The page on show, from FirstPage to LastPage.
    /// </summary>
    int _lvl;
    /// <summary>
    /// Set by a purchase just before the window closes; it decides which fade OnClosing sends.
    /// </summary>
    bool _disableFadeIn;

    // The room behind the window waits for a closing to come back.
    protected override bool BackCloses => true;

    TeacherBonusNew Teacher => TeacherOf(_currentBonus);

    /// <summary>
    /// The document needs an item for each teacher in Priority, since First throws when none
    /// matches.
    /// </summary>
    DossierConfig.Item File => _dossierConfig.items.First(item => item.bonusType == _currentBonus);

    /// <summary>
    /// One locked page follows the unlocked ones until the top level is reached. With a MaxLevel of
    /// 6, a CurrentLevel of 2 gives min(4, 6) = 4, which is locked, and a CurrentLevel of 5 gives
    /// min(7, 6) = 6, which is unlocked.
    /// </summary>
    int LastPage => Math.Min(Teacher.CurrentLevel + FirstPage, Teacher.MaxLevel);

    protected override void OnInit(WindowArgs args)
    {
        _dossierConfig = ManagersHolder.Require<ConfigManager>().TryGetConfig<DossierConfig>(DossierConfig.Name) ?? _dossierConfig;
        foreach (var (tab, type) in Priority.Index())
        {
            dossierLabels[tab].SetActive(TeacherOf(type).CurrentLevel > 0);
            teacherSelection[tab].Clicked += () => OnTeacherClick(type);
        }

        // The arrows wrap around: back from the first page leads to the last, and forward from the
        // last to the first. LastPage is read at the click, so it follows the teacher chosen by
        // then.
        previousPhoto.Clicked += () => ShowPhoto(_lvl > FirstPage ? _lvl - 1 : LastPage);
        nextPhoto.Clicked += () => ShowPhoto(_lvl < LastPage ? _lvl + 1 : FirstPage);
        buyLevel.Clicked += OnLevelBuy;
        // Skips the level check that a click on a tab goes through, so the window can open on a
        // teacher who has no level yet. Without an argument it opens on the Spin teacher.
        OnTeacherSelected(args.Get(0, TeacherBonusType.Spin));
    }

    protected override void OnAppearing() => SignalBus.Fire(new TeacherFade { Type = TeacherBonusType.None, Value = true });

    // After a purchase the room comes back with her alone, for the hearts of her new level.
    protected override void OnClosing() =>
        SignalBus.Fire(_disableFadeIn
            ? new TeacherFade { Type = _currentBonus, Value = true, DossierFade = false }
            : new TeacherFade { Type = TeacherBonusType.None, Value = false });

    static TeacherBonusNew TeacherOf(TeacherBonusType type) =>
        ManagersHolder.Require<TeacherBonusManager>().GetBonus(type)
            ?? throw new InvalidOperationException($"There is no {type} teacher.");

    /// <summary>
    /// Ignores the tab that is already open, which would otherwise jump back to the newest page,
    /// and the grey tabs of teachers without a level.
    /// </summary>
    void OnTeacherClick(TeacherBonusType type)
    {
        if (type != _currentBonus && TeacherOf(type).CurrentLevel > 0)
        {
            OnTeacherSelected(type);
        }
    }

    void OnTeacherSelected(TeacherBonusType type)
    {
        _currentBonus = type;
        title.Term = File.alias;
        teacherName.Text = Captioned(0, Localization.Translate(File.nameAlias));
        age.Text = Captioned(1, File.age);
        body.Text = Captioned(2, Localization.Translate(File.body));
        preferences.Text = Captioned(3, Localization.Translate(File.preference));
        titleImage.Sprite = photoAtlas.GetSprite(File.spriteAlias[0]);
        foreach (var (tab, owner) in Priority.Index())
        {
            teacherSticker[tab].Active = owner == type;
        }

        // Opens on the newest unlocked page: a CurrentLevel of 2 gives page 3. At level 0 the sum
        // is 1, which has no page, so the locked page 2 is shown.
        ShowPhoto(Math.Max(FirstPage, Teacher.CurrentLevel + 1));
    }

    /// <summary>
    /// The value goes in as it is, so callers translate it first where it is a term; age is not
    /// one.
    /// </summary>
    string Captioned(int caption, string value) =>
        $"<color=#{textColor.ToHex()}>{Localization.Translate(labels[caption])}</color>{value}";

    void ShowPhoto(int page)
    {
        _lvl = page;
        // CurrentLevel counts from 0 and pages from the level that the player sees, hence the 1:
        // at CurrentLevel 2, page 3 is unlocked and page 4 is locked.
        locked.Active = page > Teacher.CurrentLevel + 1;
        unlocked.Active = !locked.Active;
        // Numbers the photos from 1, so page 4 with a MaxLevel of 6 reads 3/5.
        levelText.Text = $"{page - 1}/{Teacher.MaxLevel - 1}";
        if (locked.Active)
        {
            currentLevel.Text = $"{page - 1}";
            nextLevel.Text = $"{page}";
            // The only locked page in reach is the one for the next level, so the teacher's
            // current upgrade price is the right one for it.
            levelPrice.Text = $"{Teacher.UpgradePrice}";
        }
        else
        {
            factTitle.Text = $"{Localization.Translate(factAlias)} 0{page - 1}";
            // The arrays start at the first page, so page 2 takes entry 0. They need an entry for
            // each page that can be unlocked.
            fact.Term = File.factsAlias[page - FirstPage];
            mainImage.Sprite = photoAtlas.GetSprite(File.spriteAlias[page - FirstPage]);
        }
    }

    /// <summary>
    /// Changes nothing here; the window stays as it is unless OnSuccess is called.
    /// </summary>
    void OnLevelBuy() => SignalBus.Fire(new BuyLevelSignal { Type = _currentBonus, OnSuccess = OnLevelBought });

    /// <summary>
    /// The flag must be set before Close, because OnClosing reads it to pick the fade.
    /// </summary>
    void OnLevelBought()
    {
        _disableFadeIn = true;
        Close();
    }
}
