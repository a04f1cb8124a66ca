using Silk.NET.OpenGL;

namespace Harbourline.Desktop.Graphics;

/// <summary>
/// Copies a picture of the world, blending across the steps of its edges. It takes the place of extra samples a pixel, which
/// would cost a software renderer a third of its frame and four times the memory of the picture.
/// </summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
    // One triangle larger than the screen, with no vertices to read.
    private const string CoverVertex = """
        out vec2 vUv;

        void main() {
            vUv = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // Where the brightness of the four diagonal neighbours differs enough, the pixel is blended along the edge that they
    // outline: two taps near it, and two more further out, which are kept unless they overshoot the neighbourhood.
    private const string SmoothFragment = """
        in vec2 vUv;
        uniform sampler2D uPicture;
        out vec4 pixel;

        const float FaintestEdge = 1.0 / 24.0;
        const float EdgeShare = 1.0 / 8.0;
        const float LongestReach = 8.0;

        float brightness(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }

        // One beyond the edge of the picture is taken to be the one on the edge.
        float neighbour(ivec2 texel, ivec2 size) { return brightness(texelFetch(uPicture, clamp(texel, ivec2(0), size - 1), 0).rgb); }

        void main() {
            ivec2 size = textureSize(uPicture, 0);
            ivec2 here = ivec2(gl_FragCoord.xy);
            vec3 centre = texelFetch(uPicture, here, 0).rgb;
            float upLeft = neighbour(here + ivec2(-1, 1), size);
            float upRight = neighbour(here + ivec2(1, 1), size);
            float downLeft = neighbour(here + ivec2(-1, -1), size);
            float downRight = neighbour(here + ivec2(1, -1), size);
            float middle = brightness(centre);

            float darkest = min(middle, min(min(upLeft, upRight), min(downLeft, downRight)));
            float brightest = max(middle, max(max(upLeft, upRight), max(downLeft, downRight)));
            if (brightest - darkest < max(FaintestEdge, brightest * EdgeShare)) {
                pixel = vec4(centre, 1.0);
                return;
            }

            vec2 along = vec2((upLeft + upRight) - (downLeft + downRight), (upLeft + downLeft) - (upRight + downRight));
            float damping = max((upLeft + upRight + downLeft + downRight) / 32.0, 1.0 / 128.0);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -LongestReach, LongestReach) / vec2(size);

            vec3 near = 0.5 * (textureLod(uPicture, vUv - along / 6.0, 0.0).rgb + textureLod(uPicture, vUv + along / 6.0, 0.0).rgb);
            vec3 wide = 0.5 * near + 0.25 * (textureLod(uPicture, vUv - along / 2.0, 0.0).rgb + textureLod(uPicture, vUv + along / 2.0, 0.0).rgb);
            float wideBrightness = brightness(wide);
            pixel = vec4(wideBrightness < darkest || wideBrightness > brightest ? near : wide, 1.0);
        }
        """;

    private readonly ShaderProgram _shader = new(gl, CoverVertex, SmoothFragment);
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <summary>Framebuffer 0 is the window.</summary>
    public void Draw(RenderTarget picture, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture.Colour);
        _shader.Use();
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    public void Dispose() => gl.DeleteVertexArray(_noVertices);
}
