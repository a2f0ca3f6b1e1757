/*
 * Checks the geometry of the built-in primitives, the meshes that MeshBuilder produces and the
 * version counter of Mesh. Facing is tested with the cross product of two triangle edges, which
 * points to the side from which the corners run counter-clockwise. The builder tests also pin down
 * ownership: a finished mesh must not change when its builder is used further.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public class MeshTests
{
    /// <summary>
    /// Full extents, not half sizes: the cylinder and capsule are 2 high, the plane has no height
    /// and the quad no depth.
    /// </summary>
    public static TheoryData<PrimitiveType, Vector3> Sizes => new()
    {
        { PrimitiveType.Cube, new Vector3(1, 1, 1) },
        { PrimitiveType.Sphere, new Vector3(1, 1, 1) },
        { PrimitiveType.Cylinder, new Vector3(1, 2, 1) },
        { PrimitiveType.Capsule, new Vector3(1, 2, 1) },
        { PrimitiveType.Plane, new Vector3(10, 0, 10) },
        { PrimitiveType.Quad, new Vector3(1, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Primitives_AreCentredAndSizedLikeTheCommonEngines(PrimitiveType type, Vector3 size)
    {
        var mesh = PrimitiveMeshes.Get(type);

        // Validate returns null when it has no problem to report.
        Assert.Null(mesh.Validate());
        Assert.True(Vector3.Distance(mesh.bounds.center, Vector3.Zero) < 1e-4f);
        Assert.True(Vector3.Distance(mesh.bounds.size, size) < 1e-4f, $"{type} is {mesh.bounds.size}");
    }

    [Theory]
    [InlineData(PrimitiveType.Cube)]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Capsule)]
    public void ClosedPrimitives_WindCounterClockwiseSeenFromOutside(PrimitiveType type)
    {
        var mesh = PrimitiveMeshes.Get(type);
        var v = mesh.vertices;
        var t = mesh.triangles;

        for (int i = 0; i < t.Length; i += 3)
        {
            // The corners (0,0,0), (1,0,0), (0,1,0) give the edges X and Y, whose cross product is
            // +Z, towards a viewer who sees them counter-clockwise.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // These shapes are convex and centred on the origin, so the centroid of a triangle
            // also serves as its outward direction.
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            Assert.True(Vector3.Dot(face, centroid) > 0f, $"{type} triangle {i / 3} faces inwards");
            Assert.True(Vector3.Dot(face, mesh.normals[t[i]]) > 0f, $"{type} triangle {i / 3} disagrees with its normals");
        }
    }

    [Theory]
    [InlineData(PrimitiveType.Plane, 0f, 1f, 0f)]
    [InlineData(PrimitiveType.Quad, 0f, 0f, 1f)]
    public void FlatPrimitives_FaceTheirNormal(PrimitiveType type, float nx, float ny, float nz)
    {
        // A flat shape through the origin has its centroids in its own plane, where their dot
        // product with the face is zero. The expected normal is therefore passed in.
        var mesh = PrimitiveMeshes.Get(type);
        var normal = new Vector3(nx, ny, nz);
        var v = mesh.vertices;
        var t = mesh.triangles;

        for (int i = 0; i < t.Length; i += 3)
            Assert.True(Vector3.Dot(Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]), normal) > 0f);
    }

    [Fact]
    public void Builder_AppendsTransformedParts_AndMirroringKeepsTheFacesOutward()
    {
        var builder = new MeshBuilder();
        builder.Append(PrimitiveMeshes.Cube, new Vector3(2, 0, 0), Quaternion.Identity, Vector3.One, Color.red);
        // A scale of -1 on X mirrors the cube, which reverses the winding of its triangles unless
        // the builder swaps their corners back.
        builder.Append(PrimitiveMeshes.Cube, new Vector3(-2, 0, 0), Quaternion.Identity, new Vector3(-1, 1, 1));

        var mesh = builder.ToMesh("Pair");

        // Each cube has 24 vertices, four per face, because corners are not shared between faces
        // with different normals.
        Assert.Equal(48, mesh.vertexCount);
        Assert.Equal(Color.red, mesh.colors![0]);
        // The cubes reach from -2.5 to -1.5 and from 1.5 to 2.5 on X, 5 in all.
        Assert.Equal(new Vector3(5, 1, 1), mesh.bounds.size);
        var v = mesh.vertices;
        var t = mesh.triangles;
        // The first cube takes 12 triangles of 3 indices, so index 36 is where the mirrored one
        // begins.
        for (int i = 36; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // Subtracting the cube's position makes the centroid relative to its own centre, as
            // the outward test needs.
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f - new Vector3(-2, 0, 0);
            Assert.True(Vector3.Dot(face, centroid) > 0f);
        }
    }

    [Fact]
    public void Builder_KeepsGoingAfterAMesh_WithoutTouchingTheMeshItMade()
    {
        var builder = new MeshBuilder();
        builder.Append(PrimitiveMeshes.Cube, Matrix4x4.Identity, Color.red);
        var first = builder.ToMesh("One");
        // A copy is needed: comparing the mesh with its own array would pass even after a change.
        var firstVertices = (Vector3[])first.vertices.Clone();

        builder.AddVertex(new Vector3(9, 9, 9), Vector3.UnitY, Vector2.Zero, Color.blue);
        // The cube uses vertices 0 to 23, so 24 is the one just added.
        builder.AddTriangle(0, 1, 24);
        var second = builder.ToMesh("Two");
        builder.Clear();
        builder.Append(PrimitiveMeshes.Sphere, Matrix4x4.CreateScale(3f));
        var third = builder.ToMesh("Three");

        Assert.Equal(firstVertices, first.vertices);
        Assert.Equal(Color.red, first.colors![0]);
        Assert.Equal(24, first.vertexCount);
        Assert.Equal(25, second.vertexCount);
        Assert.Equal(new Vector3(9, 9, 9), second.vertices[24]);
        Assert.Equal(Color.blue, second.colors![24]);
        Assert.Equal(first.triangles.Length + 3, second.triangles.Length);
        Assert.Equal(PrimitiveMeshes.Sphere.vertexCount, third.vertexCount);
        // Clear must also forget the colours: the sphere was appended without one, so the mesh has
        // no colour array.
        Assert.Null(third.colors);
        Assert.Equal(firstVertices, first.vertices);
    }

    [Fact]
    public void SharedMesh_IsFoundAgainByNameAndContents_AndABuilderWritingOnLeavesItAlone()
    {
        // Makes a new builder on each call, so equal results can only come from equal contents,
        // not from a shared builder.
        static MeshBuilder Cube(Color color, float x = 0f)
        {
            var b = new MeshBuilder();
            b.Append(PrimitiveMeshes.Cube, Matrix4x4.CreateTranslation(x, 0, 0), color);
            return b;
        }
        var builder = Cube(Color.red);
        var first = builder.ToSharedMesh("SharedCube");

        // Name, colours and positions all count towards the match; the next lines vary one at a
        // time, and ToMesh does not return the shared mesh at all.
        Assert.Same(first, Cube(Color.red).ToSharedMesh("SharedCube"));
        Assert.NotSame(first, Cube(Color.red).ToSharedMesh("OtherName"));
        Assert.NotSame(first, Cube(Color.blue).ToSharedMesh("SharedCube"));
        Assert.NotSame(first, Cube(Color.red, 0.5f).ToSharedMesh("SharedCube"));
        Assert.NotSame(first, Cube(Color.red).ToMesh("SharedCube"));

        // This builder was handed an existing mesh rather than making it, and writing on must
        // leave that mesh alone too.
        var again = Cube(Color.red);
        Assert.Same(first, again.ToSharedMesh("SharedCube"));
        again.AddVertex(new Vector3(9, 9, 9), Vector3.UnitY, Vector2.Zero, Color.blue);
        again.AddTriangle(0, 1, 24);
        var grown = again.ToSharedMesh("SharedCube");
        Assert.NotSame(first, grown);
        Assert.Equal(24, first.vertexCount);
        Assert.Equal(Color.red, first.colors![0]);
        Assert.Equal(25, grown.vertexCount);
    }

    [Fact]
    public void EditingAMesh_BumpsItsVersion()
    {
        var mesh = new Mesh("Custom");
        int before = mesh.Version;

        mesh.vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        mesh.triangles = [0, 1, 2];
        mesh.RecalculateNormals();

        Assert.True(mesh.Version > before);
        // The triangle lies in the XY plane and runs counter-clockwise seen from +Z, so its normal
        // is exactly UnitZ.
        Assert.Equal(Vector3.UnitZ, mesh.normals[0]);
    }
}
