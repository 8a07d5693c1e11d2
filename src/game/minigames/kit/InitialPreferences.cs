namespace Halvenmoor;

/// <summary>The place for a scene's initial preference values. There are none to set.</summary>
public sealed class InitialPreferences : Component;
