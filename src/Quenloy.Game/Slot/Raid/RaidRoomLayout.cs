/*
 * Turns a room plan into a RaidLocation whose decoration and hiding places are ready to be shown.
 * Build loads the plan, makes each thing at its planned spot, then layers them by height over the
 * backdrop and lights. Each hiding place carries its closed, open and outcome pictures at once,
 * and RaidItem switches between them when picked.
 */
using Quenloy.Locations.Room;

namespace Quenloy.Slot.Raid;

/// <summary>Builds a rival club's room from its plan.</summary>
public static class RaidRoomLayout
{
    /// <summary>
    /// The side of the square in which a plan's nook is measured, whatever size the picture is
    /// shown at.
    /// </summary>
    const float PictureSide = 400;
    const float FindSide = 170;

    // Each hiding place glows a little over a quarter-beat behind the one before.
    const float GlowsOutOfStep = 0.27f;

    // Decoration is left in the half-light, so that only what can be searched stands out.
    static readonly Color HalfLight = Color.Hex("#d2d0f6");

    public static RaidLocation Build(string name)
    {
        var plan = RaidRoomPlan.Load(name);
        var room = new RaidLocation
        {
            items = plan.decoration.ConvertAll(Decoration),
            raidItems = [.. plan.hidingPlaces.Select(HidingPlace)],
        };
        // Y grows upwards, so things standing lower come later and overlap those behind them.
        // Decoration and hiding places are sorted together, and their positions must already be
        // set.
        var things = room.items.Concat(room.raidItems.Select(item => item.Object)).OrderByDescending(thing => thing.Position.Y);
        return room.Named($"RaidRoom-{name}").Stretched()
            .Holding(Kit.Backdrop(plan.backdrop))
            .Holding(plan.lights.Select(RoomLayout.Light))
            .Holding(things)
            .Holding(RoomLayout.Motes());
    }

    static SceneObject Decoration(RaidRoomPlan.ThingPlan plan) =>
        new Image(plan.picture) { Color = HalfLight }.Pivoted(Anchor.Bottom).Sized(plan.size).At(RoomLayout.Place(plan.x, plan.y));

    static RaidItem HidingPlace(RaidRoomPlan.HidingPlacePlan plan, int index)
    {
        var scale = plan.size / PictureSide;
        // Moves the origin from the picture's top left to its middle and turns Y upwards. At size
        // 200 the scale is 0.5, so a nook at (300, 100) becomes (50, 50).
        var nook = new Vector2(plan.nookX - (PictureSide / 2), (PictureSide / 2) - plan.nookY) * scale;
        var find = FindSide * scale;
        var aboveNook = nook + new Vector2(0, find / 3);
        // Only the closed picture starts visible; Activate brings out the others, and the
        // particles wait 0.55 seconds while the hand is at work.
        var item = new RaidItem
        {
            defaultImage = new SceneObject("Closed").Holding(
                Kit.Glow(plan.size * 1.5f, Palette.Lemon.WithAlpha(0.55f))
                    .With(Kit.Pulse(0.1f, 2.4f, phase: index * GlowsOutOfStep)),
                Kit.Picture(plan.picture, plan.size),
                Kit.Sparkles(plan.size * 0.6f, plan.size * 0.7f, rate: 1),
                Kit.Picture("raid/marker", 96).At(plan.size * 0.22f, -plan.size * 0.32f)
                    .With(new IdleMotion { Bob = 9, Period = 1.4f })),
            openImage = Kit.Picture($"{plan.picture}-open", plan.size).Hidden(),
            successImage = Outcome("Found", "raid/treasure", "icons/tick"),
            failImage = Outcome("Empty", "raid/cobweb", "raid/missed"),
            arm = new RigView("props/raid-hand").At(aboveNook).Hidden(),
            particles = Kit.Shower(seconds: 0.2f).At(aboveNook).Scaled(0.7f).Hidden(),
            particlesInterval = 0.55f,
            failAudio = AudioClip.Load("raid-miss"),
            successAudio = AudioClip.Load("raid-hit"),
            checkMarkAudio = AudioClip.Load("check"),
        };
        // The touch area is narrower than the picture, 144 by 200 at size 200, and the hand is
        // held last so that it covers what it searches.
        return item.With(new HitArea())
            .Named($"HidingPlace{index + 1}")
            .Pivoted(Anchor.Bottom)
            .Sized(plan.size * 0.72f, plan.size)
            .At(RoomLayout.Place(plan.x, plan.y))
            .Holding(item.defaultImage, item.openImage, item.successImage, item.failImage, item.particles, item.arm);

        // Placing the group on the nook lets picture and mark pop in from there together. The mark
        // keeps its size while its offset follows the find: a find of 85 puts it 62.5 to the
        // right.
        SceneObject Outcome(string name, string picture, string mark) => new SceneObject(name).At(nook).Hidden().Holding(
            Kit.Picture(picture, find).Pivoted(Anchor.Bottom),
            Kit.Picture(mark, 92).At((find / 2) + 20, -10));
    }
}
