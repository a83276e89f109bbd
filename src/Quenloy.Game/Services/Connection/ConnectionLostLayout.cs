/*
 * Makes a popup around a single retry button, which is both shown in the column and given to
 * ConnectionLostWindow to listen to.
 */
namespace Quenloy.Services.Connection;

/// <summary>Builds the connection-lost window.</summary>
public static class ConnectionLostLayout
{
    public static SceneObject Build()
    {
        var retry = Kit.Button("Retry", "Buttons/Retry");
        return Kit.Popup(
            new ConnectionLostWindow { retryButton = retry },
            title: "Connection/Title",
            Kit.Column(Kit.Picture("icons/no-signal").With(new IdleMotion { Rock = 4 }), Kit.Paragraph("Connection/Body"), retry));
    }
}
