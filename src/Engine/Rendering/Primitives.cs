namespace Engine;

/// <summary>Creates objects that show a primitive mesh: a <see cref="MeshFilter"/> and a <see cref="MeshRenderer"/> with a material of one colour.</summary>
public static class Primitives
{
    public static GameObject Create(PrimitiveType type, string name, Transform? parent = null) =>
        Create(type, name, parent, new Color(0.8f, 0.8f, 0.8f));

    public static GameObject Create(PrimitiveType type, string name, Transform? parent, Color color) =>
        Create(type, name, parent, new Material(color, name));

    public static GameObject Create(PrimitiveType type, string name, Transform? parent, Material material)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<MeshFilter>().mesh = PrimitiveMeshes.Get(type);
        go.AddComponent<MeshRenderer>().material = material;
        return go;
    }
}

public static class GameObjectPrimitiveExtensions
{
    extension(GameObject)
    {
        /// <summary>A new root object named after the primitive, with its mesh and a light grey material.</summary>
        public static GameObject CreatePrimitive(PrimitiveType type) => Primitives.Create(type, type.ToString());
    }
}
