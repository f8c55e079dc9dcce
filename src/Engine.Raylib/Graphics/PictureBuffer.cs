using System.Runtime.InteropServices;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// A viewport-sized picture with its depth, kept off screen: copied from or to the window's viewport,
/// or drawn into directly.
/// </summary>
internal sealed unsafe class PictureBuffer
{
    const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    public const int ColorBit = 0x4000, DepthBit = 0x100;
    const int DepthStencil = 0x88F0; // GL_DEPTH24_STENCIL8, as the window's own depth buffer
    const int Renderbuffer = 0x8D41;
    public const int Nearest = 0x2600, Linear = 0x2601;

    uint _fbo, _color, _depth;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Whether the picture exists at this size.</summary>
    public bool Fits(int w, int h) => _fbo != 0 && Width == w && Height == h;

    /// <summary>
    /// Makes the picture at this size unless it has it already; false when it cannot be made, and
    /// the reason is logged once (the caller then draws the view whole).
    /// </summary>
    public bool Ensure(int w, int h, string what)
    {
        if (Fits(w, h)) return true;
        try
        {
            Make(w, h, what);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // The GL library goes by another name on this system.
            Log.Warning($"{what} is off: {e.Message}");
            Free();
        }
        return _fbo != 0;
    }

    /// <summary>Copies the window's viewport at (x, y) into the picture, colour and depth.</summary>
    public bool TakeFromWindow(int x, int y, int w, int h)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, _fbo);
        Gl.Blit(x, y, x + w, y + h, 0, 0, w, h);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        return Gl.GetError() == 0;
    }

    /// <summary>Copies the picture's part from (sx0, sy0) to (sx1, sy1) over the window's viewport at (x, y).</summary>
    public void CopyToWindow(int sx0, int sy0, int sx1, int sy1, int x, int y, int w, int h, int mask = ColorBit | DepthBit, int filter = Nearest)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, _fbo);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        Gl.Blit(sx0, sy0, sx1, sy1, x, y, x + w, y + h, mask, filter);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    /// <summary>Points the drawing at the picture instead of the window, until <see cref="EndDrawing"/>.</summary>
    public void BeginDrawing()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_fbo);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void EndDrawing()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
    }

    void Make(int w, int h, string what)
    {
        Free();
        _fbo = Rlgl.LoadFramebuffer();
        if (_fbo == 0) return;
        _color = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        _depth = Gl.DepthStencilBuffer(w, h);
        Rlgl.FramebufferAttach(_fbo, _color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(_fbo, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        if (!Rlgl.FramebufferComplete(_fbo))
        {
            Log.Warning($"{what}'s framebuffer is incomplete; the view is drawn whole every frame");
            Free();
            return;
        }
        Width = w;
        Height = h;
    }

    public void Free()
    {
        if (_fbo != 0) Rlgl.UnloadFramebuffer(_fbo); // frees its depth buffer too
        if (_color != 0) Rlgl.UnloadTexture(_color);
        _fbo = _color = _depth = 0;
        Width = Height = 0;
    }

    const int Less = 0x0201, LessOrEqual = 0x0203;

    /// <summary>Strict: a fragment at the depth already held loses (the drawing's usual test lets it win).</summary>
    public static void DepthTest(bool strict) => Gl.DepthFunc(strict ? Less : LessOrEqual);

    /// <summary>The few GL calls the drawing helpers do not offer.</summary>
    static class Gl
    {
        [DllImport("libGL.so.1", EntryPoint = "glGetError")]
        public static extern int GetError();

        [DllImport("libGL.so.1", EntryPoint = "glDepthFunc")]
        public static extern void DepthFunc(int func);

        [DllImport("libGL.so.1", EntryPoint = "glXGetProcAddressARB")]
        static extern IntPtr GetProcAddress(string name);

        static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> _blit;

        /// <summary>Copies colour and depth between the bound framebuffers; corners are first and last, not place and size.</summary>
        public static void Blit(int sx0, int sy0, int sx1, int sy1, int dx0, int dy0, int dx1, int dy1, int mask = ColorBit | DepthBit, int filter = Nearest)
        {
            if (_blit == null) _blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)GetProcAddress("glBlitFramebuffer");
            _blit(sx0, sy0, sx1, sy1, dx0, dy0, dx1, dy1, mask, filter);
        }

        public static uint DepthStencilBuffer(int w, int h)
        {
            var gen = (delegate* unmanaged<int, uint*, void>)GetProcAddress("glGenRenderbuffers");
            var bind = (delegate* unmanaged<int, uint, void>)GetProcAddress("glBindRenderbuffer");
            var storage = (delegate* unmanaged<int, int, int, int, void>)GetProcAddress("glRenderbufferStorage");
            uint id;
            gen(1, &id);
            bind(Renderbuffer, id);
            storage(Renderbuffer, DepthStencil, w, h);
            bind(Renderbuffer, 0);
            return id;
        }
    }
}
