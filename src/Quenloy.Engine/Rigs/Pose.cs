namespace Quenloy.Engine.Rigs;

/// <summary>What can be animated: a bone's place, turn and size, and a slot's opacity and variant.</summary>
enum Channel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Show,
}

/// <summary>How far a rig is from the way it was drawn. All is zero at rest, so that movements add up.</summary>
sealed class Pose(RigData rig)
{
    const int NumericChannels = (int)Channel.Show;

    readonly float[] _offsets = new float[Math.Max(rig.Bones.Count, rig.Slots.Count) * NumericChannels];

    /// <summary>The variant that each slot shows; null for its plain piece.</summary>
    public string?[] Variants { get; } = new string?[rig.Slots.Count];

    public ref float this[int target, Channel channel] => ref _offsets[(target * NumericChannels) + (int)channel];

    public void Rest()
    {
        Array.Clear(_offsets);
        Array.Clear(Variants);
    }

    public void CopyFrom(Pose other)
    {
        other._offsets.CopyTo(_offsets, 0);
        other.Variants.CopyTo(Variants, 0);
    }

    /// <summary>Moves part of the way to another pose. Variants cannot blend, and stay.</summary>
    public void Approach(Pose other, float fraction)
    {
        for (var i = 0; i < _offsets.Length; i++)
        {
            _offsets[i] = float.Lerp(_offsets[i], other._offsets[i], fraction);
        }
    }
}
