/*
 * Checks that spheres and capsules chosen for a smaller size have fewer triangles but keep their
 * unit width. The choice must affect detail only, since the caller still scales the mesh.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Rendering;

public class PrimitiveDetailTests
{
    [Fact]
    public void SmallerParts_GetFewerFacets_OfTheSameUnitShape()
    {
        foreach (var pick in new Func<float, Mesh>[] { PrimitiveMeshes.SphereFor, PrimitiveMeshes.CapsuleFor })
        {
            var large = pick(0.5f);
            var small = pick(0.1f);
            var tiny = pick(0.03f);
            Assert.True(large.triangles.Length > small.triangles.Length && small.triangles.Length > tiny.triangles.Length);
            foreach (var mesh in new[] { large, small, tiny })
            {
                // Starting from the opposite extremes lets the first vertex set both bounds.
                var (lo, hi) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
                foreach (var v in mesh.vertices) (lo, hi) = (Vector3.Min(lo, v), Vector3.Max(hi, v));
                // Only X and Z are compared, because a capsule is 2 high and a sphere 1.
                Assert.Equal(1f, hi.X - lo.X, 3);
                Assert.Equal(1f, hi.Z - lo.Z, 2);
                Assert.Null(mesh.Validate());
            }
        }
        Assert.Same(PrimitiveMeshes.Sphere, PrimitiveMeshes.SphereFor(1f));
    }
}
