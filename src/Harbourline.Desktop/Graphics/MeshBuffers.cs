/*
 * Uploads a mesh to the GPU when it is first drawn and reuses that copy afterwards. Draw finds or
 * makes the upload, stamps it with the frame counter and draws it; EndFrame advances the counter
 * and at intervals frees what has gone undrawn. The mesh's arrays are read only while it is sent,
 * so later changes to them stay unseen as long as the upload lives.
 */
using Harbourline.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Harbourline.Desktop.Graphics;

/// <summary>The GPU's copies of meshes. Each is uploaded when first drawn, and dropped when long unused.</summary>
internal sealed unsafe class MeshBuffers(GL gl)
{
    /// <summary>
    /// Both the interval between sweeps and the age limit: a mesh last drawn at 999 goes at 2000,
    /// one last drawn at 1000 stays until 3000.
    /// </summary>
    private const int FramesKept = 1000;

    // The members of a vertex, in the order of the shaders' inputs.
    private static readonly (int Count, VertexAttribPointerType Type, int Offset)[] VertexLayout =
    [
        (3, VertexAttribPointerType.Float, 0),
        (4, VertexAttribPointerType.Byte, 12),
        (4, VertexAttribPointerType.UnsignedByte, 16),
        (2, VertexAttribPointerType.Float, 20),
    ];

    private readonly Dictionary<Mesh, Upload> _uploads = [];
    private long _frame;

    public void Draw(Mesh mesh, int copies = 1)
    {
        if (!_uploads.TryGetValue(mesh, out var upload))
            _uploads.Add(mesh, upload = Send(mesh));

        upload.LastFrame = _frame;
        gl.BindVertexArray(upload.VertexArray);
        var corners = (uint)mesh.Indices.Length;
        gl.DrawElementsInstanced(PrimitiveType.Triangles, corners, DrawElementsType.UnsignedInt, null, (uint)copies);
    }

    public void EndFrame()
    {
        // Element buffer bindings belong to the bound vertex array, so leaving the last mesh's
        // bound would let later GL code alter it.
        gl.BindVertexArray(0);
        if (++_frame % FramesKept != 0)
            return;

        foreach (var (mesh, upload) in _uploads)
        {
            if (_frame - upload.LastFrame <= FramesKept)
                continue;

            gl.DeleteVertexArray(upload.VertexArray);
            gl.DeleteBuffers([upload.Vertices, upload.Indices]);
            _uploads.Remove(mesh);
        }
    }

    private Upload Send(Mesh mesh)
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        var input = 0u;
        foreach (var (count, type, offset) in VertexLayout)
        {
            gl.EnableVertexAttribArray(input);
            // Takes the buffer now bound to ArrayBuffer. Normalizing maps unsigned bytes to 0 to 1
            // and signed ones to -1 to 1; floats are unaffected.
            gl.VertexAttribPointer(input++, count, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
        }

        return upload;
    }

    private sealed record Upload(uint VertexArray, uint Vertices, uint Indices)
    {
        public long LastFrame { get; set; }
    }
}
