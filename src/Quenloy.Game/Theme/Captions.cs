namespace Quenloy.Theme;

/// <summary>Reaches into the kit's buttons, ribbons and tags.</summary>
public static class Captions
{
    extension(ISceneNode node)
    {
        /// <summary>The piece's text.</summary>
        public Label Caption => node.Part("Caption").Require<Label>();

        /// <summary>The picture on an icon, price or picture button.</summary>
        public Image Emblem => node.Part("Emblem").Require<Image>();

        SceneObject Part(string name) => node.Object.Find(name) ?? throw new InvalidOperationException($"'{node.Object}' has no {name}.");
    }
}
