/*
 * Fills one overlay with posed rigs on a grid. Cast numbers the rigs in the order Figures yields
 * them, and FeetOf turns each number into a place, so changing the order of the yields rearranges
 * the picture.
 */
using Quenloy.Engine.Rigs;

namespace Quenloy.Playtest.Shots;

/// <summary>The thirteen in all their clothes.</summary>
static class CastShots
{
    const int Columns = 6;
    const float FigureScale = 0.32f;

    static readonly Vector2 Cell = new(Screen.DesignWidth / Columns, 378);

    [Shot("screen-cast")]
    static void Cast(GameDriver game)
    {
        game.StartAfterTutorial();
        game.Runtime.World.Holding(Canvas.Overlay("Cast", int.MaxValue)
            .Holding(new Image { Color = Color.Hex("#ffe9cf") }.Stretched())
            .Holding(Figures().Select((figure, i) => figure.Scaled(FigureScale).At(FeetOf(i)))));
        game.Wait(0.5f);
    }

    static IEnumerable<RigView> Figures()
    {
        for (var id = 1; id <= 9; id++)
        {
            yield return new RigView($"cast/girl{id}").Playing("reserved");
            yield return new RigView($"cast/girl{id}")
                .Wearing("accessories-special", "shirt-special", "skirt-special", "shoes-special")
                .Playing("warm");
        }

        foreach (var name in (string[])["coach", "nurse", "principal", "host"])
        {
            var rig = RigData.Load($"cast/{name}");
            // Zip pairs outfits and animations by position and stops at the shorter list, so a
            // surplus one on either side is not drawn.
            foreach (var (outfit, animation) in rig.Skins.Zip(rig.Animations))
            {
                yield return new RigView { Data = rig }.Wearing(outfit.Name).Playing(animation.Name);
            }
        }
    }

    /// <summary>
    /// Index 7 is column 1 of row 1: 1.5 cells left of the centre, with its feet two cells below
    /// the top edge.
    /// </summary>
    static Vector2 FeetOf(int index) =>
        new(((index % Columns) + 0.5f - (Columns / 2f)) * Cell.X, (Screen.DesignHeight / 2) - (((index / Columns) + 1) * Cell.Y));
}
