namespace Quenloy.Tests.Engine.Rigs;

public sealed class ShippedRigTests
{
    public static TheoryData<string> Rigs => [.. ContentFolder.List("rigs", ".svg")];

    [Theory]
    [MemberData(nameof(Rigs))]
    public void Every_variant_that_an_animation_shows_is_drawn(string path)
    {
        var sheet = RigData.Find(path)!.Sheet;
        var document = RigDocument.Read(path)!;
        var shown =
            from animation in document.Poses.Concat(document.Animations)
            from keys in animation.Keys ?? []
            where keys.Key.EndsWith(".show")
            from key in keys.Value.Split(' ')
            let variant = key.Split(':')[^1]
            where variant is not ("plain" or "none")
            select keys.Key[..^"show".Length] + variant;

        Assert.All(shown.Distinct(), id => Assert.True(sheet.TryFind(id, out var piece) && piece is not null, id));
    }

    [Fact]
    public void The_cast_is_fully_dressed_in_every_skin_and_in_none()
    {
        string[] clothes = ["torso", "skirt", "shoes", "arm-left", "arm-right", "forearm-left", "forearm-right"];
        foreach (var rig in ContentFolder.List("rigs/cast", ".svg").Select(name => RigData.Find($"cast/{name}")!))
        {
            foreach (var skin in rig.Skins.Prepend(null))
            {
                var skeleton = new Skeleton(rig) { Skin = skin };
                var missing = clothes.FirstOrDefault(slot => skeleton.PieceIn(rig.SlotIndex(slot)) is null);
                Assert.True(missing is null, $"{rig.Path} in {skin?.Name} has no {missing}.");
            }
        }
    }

    [Fact]
    public void Every_composed_picture_finds_what_it_is_made_of()
    {
        using var bench = new Bench();
        foreach (var path in ContentFolder.List(Sprite.Folder, ".json"))
        {
            ComposedPicture.ToSprite(path, ContentFolder.ReadText($"{Sprite.Folder}/{path}.json")!);
        }

        Assert.Empty(bench.Errors);
    }
}
