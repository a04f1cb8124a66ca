/*
 * Draws one camera's view in passes that depend on each other's depth and stencil. Draw collects
 * the mesh draws, sorts them so that solids form the front of the list, and clears the target.
 * Solids then fill the depth buffer, against which shadows and transparent things are tested
 * without writing to it. Outlines come last and ignore depth. Each pass relies on the GL state
 * left by the one before, so their order and the state changes between them belong together.
 */
using System.Runtime.InteropServices;
using Harbourline.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Harbourline.Desktop.Graphics;

/// <summary>Draws what a camera sees into the bound target: solids, their shadows, transparent things, outlines.</summary>
internal sealed class WorldRenderer(GL gl)
{
    /// <summary>
    /// Stencil values of the two marking passes. They differ so that outlines can still cover
    /// pixels that a shadow has marked, without clearing the stencil in between.
    /// </summary>
    private const int ShadowMark = 1;
    private const int OutlineMark = 2;

    // As a share of the screen's height.
    private const float OutlineWidth = 0.0045f;

    // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly ShaderLibrary _shaders = new(gl);
    private readonly MeshBuffers _meshes = new(gl);
    private readonly List<MeshDraw> _draws = [];
    private readonly List<(bool IsTransparent, int Order, float Rank, int Index)> _sortKeys = [];

    public void Draw(Stage stage, Camera camera)
    {
        var view = new View(stage, camera.View * camera.Projection * ToGlDepth, camera.Node.Position, camera.Lighting);
        stage.Rendering.Collect(camera, _draws);
        var solids = Sort(view.Eye);
        // Taken only after collecting and sorting, because a span keeps pointing at the old array
        // if the list grows.
        var draws = CollectionsMarshal.AsSpan(_draws);

        Begin(camera.Background);
        DrawSurfaces(draws[..solids], view);

        gl.Enable(EnableCap.Blend);
        // Shadows and transparent surfaces are hidden by nearer solids, but must not hide each
        // other through the depth buffer.
        gl.DepthMask(false);
        DrawShadows(draws, view);

        // Transparent things show their back faces too.
        gl.Disable(EnableCap.CullFace);
        DrawSurfaces(draws[solids..], view);

        gl.Enable(EnableCap.CullFace);
        // Outlines stay visible through whatever stands before them.
        gl.Disable(EnableCap.DepthTest);
        DrawOutlines(draws, view);

        _meshes.EndFrame();
    }

    /// <summary>Puts the solids first, near to far so that hidden pixels are skipped, and returns how many they are.</summary>
    private int Sort(Vector3 eye)
    {
        var solids = 0;
        _sortKeys.Clear();
        foreach (var (mesh, material, world) in _draws)
        {
            // Measured to the middle of the mesh's bounds, in world space. The square orders just
            // as the distance would and spares a root.
            var distance = Vector3.DistanceSquared(eye, Vector3.Transform((mesh.Min + mesh.Max) / 2, world));
            // Transparent things go far to near, as blending needs: squared distances 9 and 4
            // become -9 and -4, so the farther sorts first.
            var rank = material.IsTransparent ? -distance : distance;
            // Compared from left to right: false sorts before true, then the material's order
            // outranks distance. The index settles ties in the order of collection, as the sort
            // itself is not stable.
            _sortKeys.Add((material.IsTransparent, material.Order, rank, _sortKeys.Count));
            solids += material.IsTransparent ? 0 : 1;
        }

        CollectionsMarshal.AsSpan(_sortKeys).Sort(CollectionsMarshal.AsSpan(_draws));
        return solids;
    }

    // Skia shares the context and leaves it in any state, so everything that matters is set anew.
    private void Begin(Color background)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing obeys the write masks and the scissor, so these are reset before it. The
        // previous Draw itself left depth writing off.
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        // Pixels that pass are given the pass's mark, but only while the stencil test is enabled.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Colours blend by source alpha, while the target keeps its own alpha, so blended passes
        // cannot make the picture see-through.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void DrawSurfaces(ReadOnlySpan<MeshDraw> draws, in View view)
    {
        ShaderProgram? current = null;
        foreach (var (mesh, material, world) in draws)
        {
            var shader = _shaders.Surface(material.Shader, view.Stage);
            // The uniforms that are the same for the whole view are sent only when the shader
            // changes; those below differ by draw.
            if (shader != current)
                Use(current = shader, view);

            shader.Set("uWorld", world);
            shader.Set("uColor", material.Color);
            shader.Set("uLit", material.IsLit ? 1 : 0);
            shader.Set("uTiling", material.Tiling);
            shader.Set("uParameters", material.Parameters);
            _meshes.Draw(mesh);
        }
    }

    // Each caster is flattened onto its ground. The stencil lets a pixel be darkened only once.
    private void DrawShadows(ReadOnlySpan<MeshDraw> draws, in View view)
    {
        var shader = Use(_shaders.Shadow, view);
        shader.Set("uColor", view.Lighting.Shadow);
        gl.Enable(EnableCap.StencilTest);
        // The first shadow on a pixel finds 0, passes and writes 1; a second finds 1 and is
        // rejected.
        gl.StencilFunc(StencilFunction.Notequal, ShadowMark, 0xFF);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pulls the shadow slightly towards the eye, or it would fight for depth with the ground
        // it lies on.
        gl.PolygonOffset(-1, -4);
        foreach (ref readonly var draw in draws)
        {
            if (draw.ShadowHeight is not { } ground)
                continue;

            shader.Set("uWorld", draw.World);
            shader.Set("uGround", ground);
            _meshes.Draw(draw.Mesh);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.StencilTest);
    }

    // The silhouettes are marked in the stencil first, so that their shifted copies show only around them.
    private void DrawOutlines(ReadOnlySpan<MeshDraw> draws, in View view)
    {
        var shader = Use(_shaders.Outline, view);
        shader.Set("uTurn", MathF.Tau / ShaderLibrary.OutlineCopies);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, OutlineMark, 0xFF);

        // This pass writes only the stencil: each silhouette, unshifted, becomes 2.
        gl.ColorMask(false, false, false, false);
        DrawSilhouettes(draws, Vector2.Zero, copies: 1);
        gl.ColorMask(true, true, true, true);
        // The screen is 2 units high in clip space, hence the doubling. At an aspect of 2 the
        // shift is 0.0045 across and 0.009 up, equal in pixels. Passing pixels are marked as well,
        // so overlapping copies blend only once.
        DrawSilhouettes(draws, new Vector2(1 / view.Stage.Screen.Aspect, 1) * 2 * OutlineWidth, ShaderLibrary.OutlineCopies);
        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>
    /// Expects the outline shader to be in use already, as DrawOutlines leaves it.
    /// </summary>
    private void DrawSilhouettes(ReadOnlySpan<MeshDraw> draws, Vector2 shift, int copies)
    {
        var shader = _shaders.Outline;
        shader.Set("uWidth", shift);
        foreach (ref readonly var draw in draws)
        {
            if (draw.Outline is not { } color)
                continue;

            shader.Set("uWorld", draw.World);
            shader.Set("uColor", color);
            _meshes.Draw(draw.Mesh, copies);
        }
    }

    /// <summary>
    /// Sends everything that holds for the whole view. A shader may lack some of these names, and
    /// those are ignored.
    /// </summary>
    private static ShaderProgram Use(ShaderProgram shader, in View view)
    {
        shader.Use();
        shader.Set("uViewProjection", view.ToScreen);
        shader.Set("uEye", view.Eye);
        shader.Set("uTime", (float)view.Stage.Clock.RealTime);
        shader.Set("uSunDirection", view.Lighting.SunDirection);
        shader.Set("uSun", view.Lighting.Sun);
        shader.Set("uAmbient", view.Lighting.Ambient);
        return shader;
    }

    private readonly record struct View(Stage Stage, Matrix4x4 ToScreen, Vector3 Eye, Lighting Lighting);
}
