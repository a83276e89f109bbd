namespace Quenloy.Playtest.Benchmarks;

/// <summary>A fixed amount of drawing, so that the game's screens can be judged on any machine.</summary>
static class ReferenceScene
{
    const int Sprites = 200;
    const int Labels = 25;
    const int Columns = 10;

    public static SceneObject Build() => new SceneObject("Reference").Stretched()
        .Holding(Kit.Backdrop("backdrops/academy-dusk"))
        .Holding(Enumerable.Range(0, Sprites).Select(Coin))
        .Holding(Kit.Dimmer(0.4f))
        .Holding(Enumerable.Range(0, Labels).Select(row => Kit.Number($"Outlined label {row}").At(0, 880 - (row * 73))));

    static Image Coin(int number) =>
        Kit.Picture("icons/money", 128)
            .At(-480 + (number % Columns * 107), 900 - (number / Columns * 95))
            .With(new RotationComponent { speed = 2 });
}
