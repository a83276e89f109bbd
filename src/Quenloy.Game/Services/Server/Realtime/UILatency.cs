using Quenloy.Framework.Ui;
using Quenloy.Services.Server.Requests;

namespace Quenloy.Services.Server.Realtime;

/// <summary>A badge that pings a socket client and shows the milliseconds of the round trip, in figures and in its colour.</summary>
public sealed class UILatency : CanvasBehaviour
{
    const float FirstPingDelay = 2;
    const float PingInterval = 0.5f;

    /// <summary>The picture on the badge's own object, once the badge has started.</summary>
    public Image? image;

    public required Label label;

    /// <summary>The colour for each bias from 0 (good) to 1 (bad).</summary>
    public required Func<float, Color> latencyColor;

    public required int goodLatency;
    public required int badLatency;

    DateTime _timeBefore;

    public float GetBias(int timeSpanMilliseconds) => (float)(timeSpanMilliseconds - goodLatency) / (badLatency - goodLatency);

    protected override void OnStart() => StartRoutine(Ping());

    IEnumerator<Wait> Ping()
    {
        yield return Wait.Seconds(FirstPingDelay);
        image = Object.Get<Image>();
        if (ManagersHolder.Get<IServer>()?.ServerCommunication is not { } channel)
        {
            yield break;
        }

        channel.AddListener<StringDTO>(ServerCommunication.PingCommand, OnReply);
        Own(() => channel.RemoveListener<StringDTO>(ServerCommunication.PingCommand, OnReply));
        while (Enabled)
        {
            _timeBefore = Clock.Now;
            channel.SendRequest(ServerCommunication.PingCommand, NullDTO.Default);
            yield return Wait.Seconds(PingInterval);
        }
    }

    void OnReply(StringDTO reply)
    {
        var milliseconds = (int)(Clock.Now - _timeBefore).TotalMilliseconds;
        image?.Color = latencyColor(Math.Clamp(GetBias(milliseconds), 0, 1));
        label.Text = $"{milliseconds}";
    }
}
