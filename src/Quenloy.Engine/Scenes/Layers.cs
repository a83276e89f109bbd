namespace Quenloy.Engine.Scenes;

/// <summary>Names for the 32 layers that an object can be on. Objects start on "UI".</summary>
public static class Layers
{
    public const int Ui = 0;
    public const int EveryLayerMask = ~0;

    static readonly List<string> Names = ["UI"];

    /// <summary>The layer of this name; a new name takes the next free one.</summary>
    public static int Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
            {
                Names.Add(name);
            }

            return Names.IndexOf(name);
        }
    }

    public static int MaskOf(int layer) => 1 << layer;
}
