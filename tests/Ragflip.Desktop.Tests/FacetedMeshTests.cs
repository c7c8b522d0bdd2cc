/*
 * Compares meshes from PrimitiveGeometry with their Faceted versions. One test recomputes face
 * normals from the corners and checks that shape is kept, using the Area and Volume helpers; the
 * other limits how many vertices faceting may add.
 */
using System.Numerics;
using Ragflip.Desktop.Rendering;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Tests;

// Flat meshes carry each face's normal on the last corner of its triangles, which the flat shader reads unblended.
public class FacetedMeshTests
{
    [Theory]
    [InlineData(PrimitiveShape.Box)]
    [InlineData(PrimitiveShape.Sphere)]
    [InlineData(PrimitiveShape.Capsule)]
    [InlineData(PrimitiveShape.Cylinder)]
    [InlineData(PrimitiveShape.Disc)]
    [InlineData(PrimitiveShape.Cone)]
    [InlineData(PrimitiveShape.Torus)]
    public void Every_triangle_ends_on_its_face_normal_and_the_surface_stays_the_same(PrimitiveShape shape)
    {
        var smooth = PrimitiveGeometry.Build(shape);
        var flat = smooth.Faceted();

        Assert.Equal(smooth.TriangleCount, flat.TriangleCount);
        for (int i = 0; i < flat.Indices.Count; i += 3)
        {
            Vector3 a = flat.Positions[flat.Indices[i]], b = flat.Positions[flat.Indices[i + 1]], c = flat.Positions[flat.Indices[i + 2]];
            // The cross product follows the winding, so a reversed triangle gives an opposite
            // normal and fails. For unit normals, 0.9999 allows a deviation of about 0.8 degrees.
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            Assert.True(Vector3.Dot(face, flat.Normals[flat.Indices[i + 2]]) > 0.9999f, $"triangle {i / 3} of the {shape}: {a} {b} {c} face {face} carries {flat.Normals[flat.Indices[i + 2]]}");
        }
        // The same surface wound the same way: the same area, and the same volume inside it.
        Assert.Equal(Area(smooth), Area(flat), 4);
        Assert.Equal(Volume(smooth), Volume(flat), 4);
    }

    [Fact]
    public void A_cube_shades_flat_on_its_eight_corners_and_a_sphere_needs_few_more_corners_than_it_had()
    {
        // A normal sits on one corner per triangle, so faces can share the other corners: six
        // faces need six distinct last corners, and the box has eight.
        Assert.Equal(8, PrimitiveGeometry.Build(PrimitiveShape.Box).Faceted().VertexCount);
        var sphere = PrimitiveGeometry.Build(PrimitiveShape.Sphere);
        // Multiplying before dividing keeps the integer limit at a quarter more: 100 vertices
        // allow 125.
        Assert.InRange(sphere.Faceted().VertexCount, sphere.VertexCount, sphere.VertexCount * 5 / 4);
    }

    // Signed: positive when the triangles wind counter-clockwise seen from outside.
    static float Volume(MeshBuilder mesh)
    {
        // Sums signed tetrahedra between the origin and the triangles; corners (1,0,0), (0,1,0),
        // (0,0,1) add 1/6.
        float sum = 0f;
        for (int i = 0; i < mesh.Indices.Count; i += 3)
            sum += Vector3.Dot(mesh.Positions[mesh.Indices[i]], Vector3.Cross(mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]])) / 6f;
        return sum;
    }

    static float Area(MeshBuilder mesh)
    {
        float sum = 0f;
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[i]], b = mesh.Positions[mesh.Indices[i + 1]], c = mesh.Positions[mesh.Indices[i + 2]];
            // The cross product's length is the parallelogram's area, twice the triangle's.
            sum += Vector3.Cross(b - a, c - a).Length() / 2f;
        }
        return sum;
    }
}
