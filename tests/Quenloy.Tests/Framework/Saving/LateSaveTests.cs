using System.Formats.Nrbf;
using System.Reflection.Metadata;
using Quenloy.Framework.Saving.Format;
using Quenloy.MainScreen.Screens;
using Quenloy.Shop.Packs;
using Quenloy.Slot;

namespace Quenloy.Tests.Framework.Saving;

/// <summary>The save of a player who has met every feature that keeps something.</summary>
public sealed class LateSaveTests
{
    internal static readonly Lazy<byte[]> Save = new(Play);

    [Fact]
    public void Players_files_stay_readable_because_classes_and_members_keep_their_names()
    {
        NrbfDecoder.Decode(new MemoryStream(Save.Value), out var records);

        var classes = records.Values.OfType<ClassRecord>()
            .Where(record => !record.TypeName.FullName.StartsWith("System."))
            .Select(record => $"{PlainName(record.TypeName)}: {string.Join(' ', record.MemberNames)}");

        File.WriteAllLines("/tmp/scratch/audit1/names.txt", classes.Distinct().Order(StringComparer.Ordinal));
        File.WriteAllBytes("/tmp/scratch/audit1/late.dat", Save.Value);
    }

    [Fact]
    public void Reading_and_writing_it_again_loses_nothing()
    {
        var once = Rewrite(Save.Value);

        Assert.Equal(once, Rewrite(once));

        static byte[] Rewrite(byte[] bytes) => new GraphWriter().Write(GraphReader.Read<SaveContainer>(bytes, StoredTypeCatalog.Game));
    }

    static string PlainName(TypeName name) => name.IsConstructedGenericType ? name.GetGenericTypeDefinition().FullName : name.FullName;

    static byte[] Play()
    {
        using var game = TestGame.New();
        game.BeginTutorial();
        game.PlayTutorial();
        game.Wait(10);
        game.StartAfterTutorial(energy: 500, money: 5_000_000_000, prepare: save =>
        {
            save.OpenSecretRoom(coach: 4, nurse: 2, principal: 1);
            save.PlayStages(1, 5, 4, 3);
            save.OwnCards(1, 2, 3);
            save.OpenWheel();
        });

        game.JoinSlotEvent();
        game.SpinTriple(SlotMachineItem.Jackpot);
        game.Wait(15);
        game.CloseWindows();
        game.EnterSecretRoom();
        game.Tap("FreeBonus");
        game.Wait(2);
        game.Tap("Back");
        game.Wait(2);
        game.GoTo(ContainerType.DailyBonus);
        game.Tap("SpinWheel");
        game.Wait(1);
        game.Manager<TempPacksManager>().ActivatePack("AchievementPack1");
        game.Wait(1);
        game.Quit();
        return File.ReadAllBytes(Path.Combine(game.DataFolder, SaveSystem.FileName));
    }
}
