namespace Engine.Desktop;

/// <summary>Which side of a mesh's triangles faces out, deciding which side may be culled.</summary>
public enum Winding { CounterClockwise, Clockwise, Mixed }
