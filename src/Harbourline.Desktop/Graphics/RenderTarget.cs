/*
 * Makes a framebuffer whose colours go to a texture and whose depth and stencil share one
 * renderbuffer. The constructor allocates all three at a fixed size, so another size needs another
 * target. Bind directs drawing here, after which Colour can be sampled by a shader. Creation,
 * binding and disposal all need the GL context that was passed in.
 */
using Silk.NET.OpenGL;

namespace Harbourline.Desktop.Graphics;

/// <summary>A picture on the GPU, with depth and stencil, that can be drawn into and read by shaders.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <summary>
    /// Must agree with the Depth24Stencil8 storage made in the constructor.
    /// </summary>
    public const int StencilBits = 8;

    private readonly GL _gl;
    private readonly uint _depthStencil;

    public RenderTarget(GL gl, int width, int height)
    {
        (_gl, Width, Height, Framebuffer) = (gl, width, height, gl.GenFramebuffer());
        // The attachments below go to whichever framebuffer is bound, and this one is still bound
        // when the constructor returns.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

        Colour = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Colour);
        // Reserves storage without sending pixels, so the contents are undefined until something
        // is drawn or cleared.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
            ReadOnlySpan<byte>.Empty);
        // The default minifying filter wants mipmaps; with level 0 alone the texture would be
        // incomplete and could not be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Colour, 0);

        _depthStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depthStencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer,
            _depthStencil);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }

    /// <summary>The texture that holds its colours.</summary>
    public uint Colour { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The viewport is not part of a framebuffer's state, so it has to follow each switch
        // between targets of different sizes.
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Colour);
        _gl.DeleteRenderbuffer(_depthStencil);
    }
}
