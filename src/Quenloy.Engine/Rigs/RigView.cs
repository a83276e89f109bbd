namespace Quenloy.Engine.Rigs;

/// <summary>Shows and plays a rig, with the rig's origin at the object's position. The object's size plays no part.</summary>
public sealed class RigView : Graphic
{
    Skeleton? _shown;
    RigData? _preloaded;

    /// <summary>A view that shows nothing until it is given its data.</summary>
    public RigView() => (Skeleton, State) = (new(RigData.Empty), new(RigData.Empty));

    public RigView(string path)
        : this() => Data = RigData.Load(path);

    /// <summary>Setting it starts afresh: no skin, and nothing playing.</summary>
    public RigData Data
    {
        get => Skeleton.Data;
        set => (Skeleton, State) = (new(value), new(value));
    }

    public Skeleton Skeleton { get; private set; }

    public AnimationState State { get; private set; }

    /// <summary>Holds the animations where they are.</summary>
    public bool Freeze { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Starts an animation or a pose on the first track; for layouts.</summary>
    public RigView Playing(string animation, bool loop = true)
    {
        State.Play(0, animation, loop);
        return this;
    }

    /// <summary>Puts on the named skins, skipping those that the rig lacks.</summary>
    public RigView Wearing(params IEnumerable<string> skins)
    {
        Skeleton.Skin = Data.Combine(skins);
        return this;
    }

    public void Advance(float seconds)
    {
        if (!Freeze)
        {
            State.Advance(seconds);
        }
    }

    /// <summary>Has workers read the drawing and raster its everyday pieces, ahead of the rig's first appearance.</summary>
    internal void Preload()
    {
        if (_preloaded == Data)
        {
            return;
        }

        _preloaded = Data;
        var standIn = new Skeleton(Data);
        var pixelsPerUnit = Screen.Current.PixelsPerUnit;
        Data.Sheet.Prepare();
        Task.Run(() =>
        {
            for (var slot = 0; slot < standIn.Data.Slots.Count; slot++)
            {
                standIn.PieceIn(slot)?.Sprite.Rasters.GetNow(pixelsPerUnit);
            }
        });
    }

    internal override void Prefetch(DrawContext context) => Preload();

    internal override void HoldPictures(HashSet<RasterCache> held) => Data.Sheet.HoldPictures(held);

    protected internal override void OnUpdate() => Advance(Time.DeltaTime);

    protected internal override void Draw(DrawContext context)
    {
        if (context.RastersInBackground && !Data.Sheet.Prepare())
        {
            context.FallShort();
            return;
        }

        var canvas = context.Canvas;
        var saved = canvas.Save();
        canvas.Scale(FlipX ? -1 : 1, 1);
        Skeleton.TakePose(State);

        // A figure waits until it is whole; from then on a new piece, such as a closed eye, is rastered on the spot.
        // Given new clothes, it keeps the old ones on until the workers have rastered the new.
        var asLastDrawn = _shown == Skeleton && Skeleton.Redressed && context.RastersInBackground && !Skeleton.IsRastered(context);
        var bounds = Skeleton.Measure(asLastDrawn);
        if (!canvas.QuickReject(bounds) && (_shown == Skeleton || Skeleton.IsRastered(context)))
        {
            _shown = Skeleton;

            // Faded piece by piece, an arm would show the body through it.
            if (context.Color != Color.White || context.Material is not null)
            {
                canvas.SaveLayer(bounds, context.Tint(context.Color));
            }

            Skeleton.Draw(canvas, context, asLastDrawn);
        }
        else if (_shown != Skeleton && !canvas.QuickReject(bounds))
        {
            context.FallShort();
        }

        canvas.RestoreToCount(saved);
    }
}
