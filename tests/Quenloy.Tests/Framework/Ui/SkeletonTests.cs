/*
 * Drives skeleton clothes, animation and present opening through rig views loaded by asset path.
 * The clothes tests act on the switcher and then read the layers or the playing animation from the
 * view, while the present needs the bench to run its time.
 */
using Quenloy.Framework.Ui.Skeletons;

namespace Quenloy.Tests.Framework.Ui;

public sealed class SkeletonTests : IDisposable
{
    readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_preview_lies_over_the_clothes_and_gives_way_to_the_next()
    {
        var view = new RigView("cast/girl1");
        var clothes = new SkeletonClothesSwitcher(view);

        clothes.UpdateSkins(["shirt", "missing", "skirt"]);
        clothes.ShowSkinPreview("shirt-special");
        clothes.ShowSkinPreview("shoes-special");
        // An unknown skin leaves the current preview in place without a warning. The empty name
        // below also leaves it, but does warn.
        clothes.ShowSkinPreview("missing");
        clothes.ShowSkinPreview("");

        Assert.Equal(["shirt", "skirt", "shoes-special"], view.Skeleton.Skin!.Layers);
        Assert.Equal(["[ShowSkinPreview] skinName is NULL or EMPTY"], _bench.Warnings);
    }

    [Fact]
    public void An_animation_is_picked_by_position_and_one_out_of_range_changes_nothing()
    {
        var view = new RigView("cast/girl1");
        var clothes = new SkeletonClothesSwitcher(view);

        clothes.SetAnimation(1);
        clothes.SetAnimation(-1);
        // Count is one past the last position, so together with -1 it tests both ends of the
        // range.
        clothes.SetAnimation(view.Data.Animations.Count);

        Assert.True(view.State.Current(0) is { Loop: true, Animation.Name: "warm" });
    }

    [Fact]
    public void A_present_calls_back_once_when_it_has_opened()
    {
        var opened = 0;
        new PresentAnimation { presentAnim = SceneManager.Add(new RigView("props/gift-box")) }.Animate(() => opened++);

        _bench.Run(0.5f);
        Assert.Equal(0, opened);
        _bench.Run(5);
        Assert.Equal(1, opened);
    }
}
