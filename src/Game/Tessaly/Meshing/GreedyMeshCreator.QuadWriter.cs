using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessaly;

public partial class GreedyMeshCreator
{
    // Writes an axis's quads straight into the job's output lists. The lists are grown once, for the most quads the
    // axis can make, so a quad is a few plain stores instead of a growth check per list; Finish cuts them back to
    // what was written.
    private ref struct QuadWriter
    {
        public readonly int FirstVertex;
        public int NextVertex;
        public readonly Span<Vector3> Vertices;
        public readonly Span<Color> Colors;
        public readonly Span<Vector2> Uvs, Uvs2;
        public readonly Span<Vector4> Tangents;
        private readonly Span<Vector3> solidVertices;
        private readonly Span<int> solidFaces;
        private readonly int firstSolid;
        private int nextSolid;
        // Per sub-mesh, how many triangle indices its list holds.
        private readonly Span<int> subMeshEnds;
        private readonly List<int>[] subMeshes;
        // The triangle list of the sub-mesh the last quad went to; neighbouring quads mostly share one.
        private int lastSubMesh;
        private Span<int> lastTriangles;

        public QuadWriter(MeshData data, int mostQuads, Span<int> subMeshEnds)
        {
            FirstVertex = NextVertex = data.FaceCount;
            firstSolid = nextSolid = data.SolidFaceCount;
            var vertices = 4 * mostQuads;
            Vertices = Append(data.Vertices, vertices);
            Colors = Append(data.Colors, vertices);
            Uvs = Append(data.UVs, vertices);
            Uvs2 = Append(data.UVs2, vertices);
            Tangents = data.tangents ? Append(data.Tangents!, vertices) : default;
            solidVertices = Append(data.SolidColliderVertices, vertices);
            solidFaces = Append(data.SolidColliderFaces, 6 * mostQuads);
            subMeshes = data.Faces;
            this.subMeshEnds = subMeshEnds;
            for (var i = 0; i < subMeshes.Length; i++)
            {
                subMeshEnds[i] = subMeshes[i].Count;
                Append(subMeshes[i], 6 * mostQuads);
            }
            lastSubMesh = -1;
            lastTriangles = default;
        }

        /// The two triangles of the quad just written, in its sub-mesh.
        public void AddQuad(int subMesh)
        {
            if (subMesh != lastSubMesh)
            {
                lastTriangles = CollectionsMarshal.AsSpan(subMeshes[subMesh]);
                lastSubMesh = subMesh;
            }
            var end = subMeshEnds[subMesh];
            Triangles(lastTriangles.Slice(end, 6), NextVertex);
            subMeshEnds[subMesh] = end + 6;
            NextVertex += 4;
        }

        /// The quad's corners as a solid collider face.
        public void AddSolid(ReadOnlySpan<Vector3> corners)
        {
            var at = nextSolid - firstSolid;
            corners.CopyTo(solidVertices.Slice(at, 4));
            Triangles(solidFaces.Slice(at / 4 * 6, 6), nextSolid);
            nextSolid += 4;
        }

        public readonly void Finish(MeshData data)
        {
            var written = NextVertex - FirstVertex;
            Trim(data.Vertices, Vertices.Length, written);
            Trim(data.Colors, Colors.Length, written);
            Trim(data.UVs, Uvs.Length, written);
            Trim(data.UVs2, Uvs2.Length, written);
            if (data.tangents) Trim(data.Tangents!, Tangents.Length, written);
            var solid = nextSolid - firstSolid;
            Trim(data.SolidColliderVertices, solidVertices.Length, solid);
            Trim(data.SolidColliderFaces, solidFaces.Length, solid / 4 * 6);
            for (var i = 0; i < subMeshes.Length; i++) CollectionsMarshal.SetCount(subMeshes[i], subMeshEnds[i]);
            data.FaceCount = NextVertex;
            data.SolidFaceCount = nextSolid;
        }

        // Gives back the part of a list's growth that was not written.
        private static void Trim<T>(List<T> list, int grown, int written) => CollectionsMarshal.SetCount(list, list.Count - grown + written);

        // Called twice a quad: as a call it cost more than its six stores.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static void Triangles(Span<int> six, int first)
        {
            six[0] = first;
            six[1] = first + 1;
            six[2] = first + 3;
            six[3] = first + 1;
            six[4] = first + 2;
            six[5] = first + 3;
        }
    }
}
