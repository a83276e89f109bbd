/*
 * Turns a rig's written keys into offsets that change with time and add up in a pose. RigData
 * calls Parse while it is being built, once its bones and slots are listed, because names become
 * indexes here. In playback, Claim must come before AddTo, or it would wipe what was added;
 * timelines that share a channel then sum. Show is the exception: it replaces the slot's variant.
 */
namespace Quenloy.Engine.Rigs;

/// <summary>The keys of one channel of one bone or slot.</summary>
sealed class Timeline(int target, Channel channel, float period, Timeline.Key[] keys)
{
    const string PlainVariant = "plain";

    /// <summary>Reads an entry such as "lid.rotate": "0:0 0.5:-70:OutBack".</summary>
    public static Timeline Parse(RigData rig, string subject, string keys, float period)
    {
        if (subject.Split('.') is not [var name, var what] || !Enum.TryParse(what, ignoreCase: true, out Channel channel))
        {
            throw new FormatException($"'{subject}' in the rig '{rig.Path}' names no channel.");
        }

        var target = channel is Channel.Alpha or Channel.Show ? rig.SlotIndex(name) : rig.BoneIndex(name);
        var words = keys.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new Timeline(target, channel, period, [.. words.Select(word => ParseKey(word, channel))]);
    }

    /// <summary>Takes the channel over from the tracks below.</summary>
    public void Claim(Pose pose)
    {
        if (channel != Channel.Show)
        {
            pose[target, channel] = 0;
        }
    }

    /// <summary>Adds the value at this time to the pose, starting over after each period.</summary>
    public void AddTo(Pose pose, double time)
    {
        // The exact end of a period is not wrapped, so the last key is still reached: with period
        // 2, time 2 stays 2 and 2.5 becomes 0.5.
        var local = (float)(time > period && period > 0 ? time % period : time);
        var next = 0;
        // Relies on keys written in ascending time; of two at the same time, the later one wins.
        while (next < keys.Length && keys[next].Time <= local)
        {
            next++;
        }

        var from = keys[Math.Max(next - 1, 0)];
        if (channel == Channel.Show)
        {
            pose.Variants[target] = from.Variant;
            return;
        }

        var to = keys[Math.Min(next, keys.Length - 1)];
        // Before the first key and after the last, both ends are the same key, so its value holds
        // and nothing is divided by zero. The easing is that of the key being approached.
        var fraction = to.Time > from.Time ? to.Easing((local - from.Time) / (to.Time - from.Time)) : 0;
        pose[target, channel] += float.Lerp(from.Offset, to.Offset, fraction);
    }

    static Key ParseKey(string word, Channel channel)
    {
        var (time, value, easing) = word.Split(':') switch
        {
            [var only] => (0, only, Ease.InOutSine),
            [var at, var what] => (float.Parse(at), what, Ease.InOutSine),
            [var at, var what, var ease] when typeof(Ease).GetField(ease)?.GetValue(null) is Easing named =>
                (float.Parse(at), what, named),
            _ => throw new FormatException($"'{word}' is no key."),
        };

        // Scales and alpha are written as factors but kept as distance from 1, so 1.2 becomes 0.2
        // and zero means unchanged; Skeleton adds the 1 back.
        return channel switch
        {
            Channel.Show => new Key(time, 0, value == PlainVariant ? null : value, easing),
            Channel.X or Channel.Y or Channel.Rotate => new Key(time, float.Parse(value), null, easing),
            _ => new Key(time, float.Parse(value) - 1, null, easing),
        };
    }

    internal readonly record struct Key(float Time, float Offset, string? Variant, Easing Easing);
}
