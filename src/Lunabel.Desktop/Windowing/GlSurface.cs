using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lunabel.Desktop.Windowing;

internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const long TextureCacheBytes = 256L << 20;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "SwiftShader", "Software Renderer", "Basic Render Driver"];

    // Where a Linux kernel shows a graphics card to programs: its own drivers, NVIDIA's, and that of a Windows host.
    private static readonly string[] CardDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
        skia.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Says what the next window must be able to do.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>
    /// False on Linux without a device of a graphics card, where OpenGL could only be emulated. Finding that out by trying would leave
    /// the emulator loaded, some 50 MB, for nothing.
    /// </summary>
    public static bool MayHaveCard() => !OperatingSystem.IsLinux() || CardDevices.Any(Path.Exists);

    public static GlSurface? TryCreate(SDL_Window* window, OpenGlUse use)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        if ((use == OpenGlUse.EvenEmulated || !IsEmulated()) && StartSkia() is { } skia)
            return new GlSurface(window, gl, skia);
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_surface is null || _target?.Size != pixels)
        {
            ReleaseTarget();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface.Canvas;
    }

    public void Present(bool still, bool behind)
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void ShowLast()
    {
    }

    public void Dispose()
    {
        ReleaseTarget();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private static bool IsEmulated()
    {
        const uint RendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        string renderer = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return Emulators.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    private static GRContext? StartSkia()
    {
        // GLX hands out an address for any name at all, and Skia would then call into EGL and crash.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
