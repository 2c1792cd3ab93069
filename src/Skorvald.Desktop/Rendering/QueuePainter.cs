/*
 * Draws the items of one queue, each by the way it is placed: rigid, skinned, instanced or as
 * sprites. Fill must come first, since it collects the items and uploads the instances and sprite
 * corners that they point into by First and Count. Draw then applies the material, sets the state,
 * places the mesh and issues the call, leaving out hidden parts or pieces where it can. The bone
 * and piece arrays are scratch space, overwritten from draw to draw, and the device's counters are
 * kept up along the way.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>Turns the items of one draw queue into OpenGL calls.</summary>
internal sealed unsafe class QueuePainter
{
    private readonly Device device;
    private readonly GL gl;
    private readonly uint instances;
    private readonly uint corners;
    private readonly uint cornerLayout;
    private readonly uint skin;
    /// <summary>
    /// Filled by Place and read by DrawInSight within the same draw.
    /// </summary>
    private readonly Matrix4x4[] bones = new Matrix4x4[SkinnedView.MaxBones];

    /// <summary>The bones as the shader reads them: the top three rows of each, for positions as columns.</summary>
    private readonly Vector4[] boneRows = new Vector4[3 * SkinnedView.MaxBones];

    /// <summary>The ranges of indices of the pieces that a draw keeps: a piece left out between two splits a range.</summary>
    private readonly uint[] pieceCounts = new uint[16];
    /// <summary>
    /// Offsets in bytes, not indices. Sixteen ranges suffice for the 32 pieces that a mask can tell
    /// apart, as kept pieces that alternate with left out ones make at most 16.
    /// </summary>
    private readonly nint[] pieceStarts = new nint[16];

    public QueuePainter(Device device, Pass pass)
    {
        (this.device, gl) = (device, device.Gl);
        Queue = new DrawQueue(pass);
        (instances, corners, skin, cornerLayout) = (
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenVertexArray()
        );
        gl.BindVertexArray(cornerLayout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        // The offsets follow SpriteCorner: three floats of position, two of UV from byte 12, and
        // four colour bytes from byte 20.
        gl.Attribute(MeshBuffers.PositionSlot, 3, VertexAttribPointerType.Float, sizeof(SpriteCorner), 0);
        gl.Attribute(MeshBuffers.UvSlot, 2, VertexAttribPointerType.Float, sizeof(SpriteCorner), 12);
        gl.Attribute(MeshBuffers.ColourSlot, 4, VertexAttribPointerType.UnsignedByte, sizeof(SpriteCorner), 20);
    }

    public DrawQueue Queue { get; }

    /// <summary>
    /// A view straight into the queue's list, so the list must not grow or shrink while the span is
    /// in use.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(Queue.Items);

    /// <summary>
    /// The queue is filled before the uploads, which read its lists. Everything goes over at once,
    /// so that draws differ only in their offsets.
    /// </summary>
    public void Fill(ReadOnlySpan<View> views)
    {
        Queue.Fill(views);
        gl.Stream<Instance>(BufferTargetARB.ArrayBuffer, instances, CollectionsMarshal.AsSpan(Queue.Instances));
        gl.Stream<SpriteCorner>(BufferTargetARB.ArrayBuffer, corners, CollectionsMarshal.AsSpan(Queue.Corners));
    }

    public void Draw(in DrawItem item, Features pass)
    {
        var program = MaterialBinding.Apply(device, item, pass);
        var material = item.Material;
        var isShadow = pass == Features.Shadow;
        var culls = !material.TwoSided && item.Placement != Placement.Sprites;
        device.SetState(testsDepth: true, writesDepth: !material.IsSeeThrough, blends: material.IsSeeThrough, culls);
        // A mirrored transform, such as a scale of (-1, 1, 1) with determinant -1, reverses the
        // winding, so the other side has to count as the front or culling would remove the wrong
        // faces.
        gl.FrontFace(item.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // The ground gives way to the floors that are laid on it, and every surface to a decal.
        gl.Switch(EnableCap.PolygonOffsetFill, item.IsDecal || isShadow || material.Shading == Shading.Ground);
        // A positive offset pushes away from the eye and a negative one pulls closer. The decal is
        // tested first, so it keeps its pull in the shadow pass too.
        gl.PolygonOffset(item.IsDecal ? -2 : 1.5f, item.IsDecal ? -8 : 2);
        device.DrawCalls++;

        if (item.Mesh is null)
        {
            DrawSprites(item, program);
            return;
        }
        var mesh = device.Meshes[item.Mesh];
        // Count means copies for an instanced item, but bones for a skinned one and corners for
        // sprites, so only the first may multiply the draw.
        var copies = item.Placement == Placement.Instanced ? item.Count : 1;
        gl.BindVertexArray(mesh.Layout);
        // Has to follow the binding of the layout, which records the instance attributes, and
        // precede DrawInSight, which reads the bones.
        Place(item, program);
        if (item.Placement == Placement.Skinned && mesh.Parts is { } parts)
        {
            DrawInSight(parts, item.Count);
            return;
        }
        if (item.LeftOut != 0 && item.Mesh.Data.Pieces is { } pieces)
        {
            DrawPieces(pieces, mesh.IndexCount, item.LeftOut);
            return;
        }
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            mesh.IndexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)copies
        );
        device.Triangles += mesh.IndexCount / 3 * copies;
    }

    /// <summary>Draws the parts of a skinned mesh that its bones, placed already, leave in sight.</summary>
    private void DrawInSight(SkinParts parts, int boneCount)
    {
        var (ranges, triangles) = parts.Choose(Queue.From, bones.AsSpan(0, boneCount));
        fixed (uint* counts = parts.Counts)
        fixed (nint* starts = parts.Starts)
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                counts,
                DrawElementsType.UnsignedInt,
                (void**)starts,
                (uint)ranges
            );
        device.Triangles += triangles;
    }

    /// <summary>Draws the pieces of a mesh that are not left out, joining neighbours.</summary>
    private void DrawPieces(int[] pieces, uint indexCount, uint leftOut)
    {
        // With pieces starting at 0, 300 and 900 of 1200 indices, leaving out the middle one (mask
        // 2) gives two ranges of 300 indices at bytes 0 and 3600, and 200 triangles. Leaving out
        // the last instead (mask 4) gives one range of 900.
        var (ranges, triangles, isJoined) = (0, 0u, false);
        for (var piece = 0; piece < pieces.Length; piece++)
        {
            if ((leftOut & 1u << piece) != 0)
            {
                isJoined = false;
                continue;
            }
            // A piece ends where the next begins, and the last at the end of the indices, so the
            // starts must be in ascending order.
            var count = (piece + 1 < pieces.Length ? (uint)pieces[piece + 1] : indexCount) - (uint)pieces[piece];
            triangles += count / 3;
            // A piece that follows a kept one lengthens the last range. Otherwise a new range
            // opens at the old value of ranges, because the tuple's targets are worked out before
            // anything is assigned.
            if (isJoined)
                pieceCounts[ranges - 1] += count;
            else
                (pieceCounts[ranges], pieceStarts[ranges], ranges, isJoined) = (
                    count,
                    pieces[piece] * sizeof(int),
                    ranges + 1,
                    true
                );
        }
        fixed (uint* counts = pieceCounts)
        fixed (nint* starts = pieceStarts)
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                counts,
                DrawElementsType.UnsignedInt,
                (void**)starts,
                (uint)ranges
            );
        device.Triangles += triangles;
    }

    private void DrawSprites(in DrawItem item, ShaderProgram program)
    {
        program.Set("model", Matrix4x4.Identity);
        gl.BindVertexArray(cornerLayout);
        // The sprite layout has no normal array, so this constant, pointing up, serves for all
        // corners.
        gl.VertexAttrib3(MeshBuffers.NormalSlot, 0f, 1f, 0f);
        gl.DrawArrays(PrimitiveType.Triangles, item.First, (uint)item.Count);
        device.Triangles += item.Count / 3;
    }

    private void Place(in DrawItem item, ShaderProgram program)
    {
        switch (item.Placement)
        {
            case Placement.Rigid:
                // Places are given relative to the eye, which keeps the numbers small, and so
                // precise, near the viewer.
                program.Set("model", item.World with { Translation = item.World.Translation - Queue.From.Eye });
                break;
            case Placement.Skinned:
                // An item may have no more than MaxBones bones, or the copy fails.
                Queue.Bones.CopyTo(item.First, bones, 0, item.Count);
                for (var bone = 0; bone < item.Count; bone++)
                {
                    // Matrix4x4 keeps its translation in the fourth row; transposed, it is in the
                    // fourth column. A move of 5 along x ends up in the W of the first vector, and
                    // the row left out is (0, 0, 0, 1) for an affine bone.
                    var rows = Matrix4x4.Transpose(bones[bone]);
                    boneRows[bone * 3] = new Vector4(rows.M11, rows.M12, rows.M13, rows.M14);
                    boneRows[bone * 3 + 1] = new Vector4(rows.M21, rows.M22, rows.M23, rows.M24);
                    boneRows[bone * 3 + 2] = new Vector4(rows.M31, rows.M32, rows.M33, rows.M34);
                }
                // The whole array is sent, so rows beyond this item's bones are leftovers from
                // earlier draws.
                gl.Stream<Vector4>(BufferTargetARB.UniformBuffer, skin, boneRows);
                gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.SkinBlock, skin);
                break;
            case Placement.Instanced:
                // Attribute pointers take the buffer bound at the time, so this comes before the
                // loop.
                gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
                for (var row = 0; row < sizeof(Instance) / sizeof(Vector4); row++)
                {
                    var slot = MeshBuffers.FirstInstanceSlot + (uint)row;
                    // The offset starts at the item's first instance: if an Instance takes 64
                    // bytes, row 2 of an item with First 10 is at 640 + 32 = 672.
                    gl.Attribute(
                        slot,
                        4,
                        VertexAttribPointerType.Float,
                        sizeof(Instance),
                        item.First * sizeof(Instance) + row * sizeof(Vector4)
                    );
                    // Moves on once per copy, not once per vertex.
                    gl.VertexAttribDivisor(slot, 1);
                }
                break;
        }
    }
}
