/*
 * Turns a named plan into the scene of one room, and gives the view the same objects that it
 * places in the scene. Build makes a slot for each planned member, with her gifts and her bubble,
 * and then spreads these over layers from the backdrop up to the gift overlay. Plan coordinates
 * start at the top left with y growing downwards; Place converts them to scene coordinates around
 * the centre with y growing upwards.
 */
using Quenloy.Locations.Bubbles;
using Quenloy.Locations.Gifts;

namespace Quenloy.Locations.Room;

/// <summary>Builds a room from its plan.</summary>
public static class RoomLayout
{
    const float GirlHeight = 1000;
    const float GirlWidth = 340;

    // Clear of the tallest hat, with room for the tail.
    const float BubbleHeight = 1170;

    // Each lamp breathes a little over a quarter-beat behind the one before, so that no two swell together.
    const float LampsOutOfStep = 0.27f;

    public static SceneObject Build(string name)
    {
        var plan = RoomPlan.Load(name);
        // ConvertAll builds the slots at once. They are walked three times below, and a lazy query
        // would make new girls and gifts on each walk, leaving the view with other objects than
        // the scene.
        var slots = plan.girls.ConvertAll(Slot);
        var fader = Kit.Dimmer(0.7f).Named("Fader").Hidden();
        var overlay = GiftLayout.Overlay();

        // Whatever stands lower in the picture is nearer, and covers what stands higher.
        var things = slots.SelectMany(slot => slot.items.Select(gift => gift.Object).Append(slot.girl.Object)).OrderByDescending(FootOf);

        var room = new LocationProgressView
        {
            gifts = [.. slots],
            giftRewardView = overlay,
            fader = fader,
            photoRewardSound = AudioClip.Load("shutter"),
        };
        // Later children cover earlier ones. The fader therefore darkens the members and gifts on
        // the floor, but not the bubbles and the overlay, which follow it.
        return room.Named("Room").Stretched().Holding(
            Kit.Backdrop(plan.backdrop),
            PasserBy(plan.passerBy),
            new SceneObject("Lights").Holding(plan.lights.Select(Light)),
            new SceneObject("Floor").Stretched().Holding(things).Holding(Motes(), fader),
            new SceneObject("Bubbles").Holding(slots.Select(slot => slot.girl.bubble)),
            overlay);
    }

    /// <summary>
    /// The plan's (0, 0) lands half a design size left of the centre and half a design size above
    /// it.
    /// </summary>
    public static Vector2 Place(float x, float y) => new(x - (Screen.DesignSize.X / 2), (Screen.DesignSize.Y / 2) - y);

    /// <summary>
    /// Position is a thing's centre, so half its scaled height leads down to its lower edge. For a
    /// member this gives back the y of her planned point.
    /// </summary>
    static float FootOf(SceneObject thing) => thing.Position.Y - (thing.Size.Y * thing.Scale.Y / 2);

    /// <summary>
    /// A gift is planned by its lower edge but placed by its centre, and plan y grows downwards: y
    /// 1500 with size 100 puts the centre at 1450.
    /// </summary>
    static LocationProgressView.Gifts Slot(RoomPlan.GirlPlan girl) => new()
    {
        girlId = girl.id,
        girl = Girl(girl),
        items = [.. girl.gifts.Select(gift => Kit.Picture(gift.picture, gift.size).At(Place(gift.x, gift.y - (gift.size / 2))).Hidden())],
    };

    static LocationGirlView Girl(RoomPlan.GirlPlan plan)
    {
        // The middle of her box's lower edge, 500 below her centre before scaling. Subtracting it,
        // scaled, from her planned point raises the centre: at scale 0.8 by 400, which brings her
        // feet onto the point.
        var feet = new Vector2(0, -GirlHeight / 2);
        // The bubble goes into the room's own layer and does not inherit her scale, so its height
        // is scaled here: at 0.8 it sits 936 above her feet.
        var girl = new LocationGirlView
        {
            button = new LongPressButton(),
            animatedModel = new RigView(plan.rig).At(feet),
            bubble = BubbleLayout.Over(Place(plan.x, plan.y - (BubbleHeight * plan.scale))),
            particles = Hearts().At(0, GirlHeight / 4).Hidden(),
        };
        return girl
            .With(girl.button)
            .Named($"Girl{plan.id}")
            .Sized(GirlWidth, GirlHeight)
            .Scaled(plan.scale)
            .At(Place(plan.x, plan.y) - (feet * plan.scale))
            .Holding(Kit.Picture("rooms/floor-shadow", 360, 76).At(feet), girl.animatedModel, girl.particles);
    }

    static ParticleEmitter Hearts() => new()
    {
        Sprites = [Sprite.Load("icons/hearts"), Sprite.Load("ui/sparkle")],
        Burst = 20,
        Duration = 1.5f,
        Lifetime = (1, 1.5f),
        Size = (50, 110),
        Speed = (500, 1300),
        Drag = 3,
        Gravity = -160,
        SizeOverLife = Curve.ThereAndBack,
    };

    public static ParticleEmitter Motes() => new ParticleEmitter
    {
        Sprites = [Sprite.Load("rooms/mote")],
        Rate = 2.5f,
        Prewarm = true,
        Lifetime = (5, 8),
        Size = (18, 44),
        Speed = (8, 26),
        Direction = (30, 150),
        SizeOverLife = Curve.ThereAndBack,
    }.Named("Motes").Sized(960, 1200);

    /// <summary>
    /// The index is the lamp's position in the plan, passed in by Select; the phases run 0, 0.27,
    /// 0.54 and so on.
    /// </summary>
    public static Image Light(RoomPlan.LightPlan light, int index) =>
        Kit.Glow(light.size, Palette.Lemon.WithAlpha(0.35f))
            .Named("Lamp")
            .At(Place(light.x, light.y))
            .With(Kit.Pulse(0.15f, 3, phase: index * LampsOutOfStep));

    static SceneObject PasserBy(RoomPlan.PasserByPlan plan)
    {
        var width = plan.to - plan.from;
        // Measured from the middle of the opening to where the picture is just out of sight. An
        // opening 400 wide and a picture of 100 give 250, so the loop's jump from right back to
        // left happens behind the mask.
        var reach = (width + plan.size) / 2;
        var crossing = new Clip("crossing") { Loop = true }
            .Track(new Curve((0, -reach), (plan.seconds, reach)), static (thing, x) => thing.Position = new Vector2(x, 0));
        var picture = Kit.Picture(plan.picture, plan.size);
        return new Mask()
            .Named("Outside")
            .Sized(width, plan.size)
            .At(Place((plan.from + plan.to) / 2, plan.y))
            .Holding(picture.With(new ClipPlayer { Clip = crossing, PlayOnEnable = true }));
    }
}
