namespace Quenloy.Engine.Ui;

/// <summary>Keeps the parent's layout group from placing this object.</summary>
public sealed class IgnoreLayout : Component;
