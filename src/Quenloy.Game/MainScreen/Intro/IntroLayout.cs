using Quenloy.Engine.Video;

namespace Quenloy.MainScreen.Intro;

/// <summary>Builds the layer that shows the opening film.</summary>
public static class IntroLayout
{
    public static GirlsVideoPlayer Build()
    {
        var intro = new GirlsVideoPlayer
        {
            videoClip = new VideoClip(IntroFilm.Seconds, new Template<SceneObject>(IntroFilm.Build), "intro"),
            _rawImage = new Image { Fit = ImageFit.Stretch, RaycastTarget = true }.Named("Film").Stretched(),
            _canvasGroup = new CanvasGroup(),
        };

        // With a raycaster of its own it escapes the tutorial's filter, which would pass taps on to the step beneath it.
        return Canvas.Overlay("Intro", SortOrders.Intro)
            .With(new Raycaster(), new VideoPlayer(), intro._canvasGroup)
            .Holding(intro._rawImage)
            .Object.AddComponent(intro);
    }
}
