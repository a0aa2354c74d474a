/*
 * Binds OpenGL functions from the system's library to raw function pointers, next to the constants
 * they take. The pointers are looked up when the class is initialised, in the order they are
 * declared, so Library has to come first and GetString before IsSoftware. Calls act on the current
 * context and on whatever is bound in it.
 */
using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Rendering;

/// <summary>The few OpenGL calls that Raylib does not wrap. Touch it only once a window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These numbers are fixed by OpenGL and go to the driver as they are.
    /// </summary>
    public const uint Triangles = 0x0004;
    public const uint One = 1;
    /// <summary>
    /// With One as its partner, OneMinusSourceAlpha blends premultiplied colours; with SourceAlpha,
    /// plain ones.
    /// </summary>
    public const uint SourceAlpha = 0x0302;
    public const uint OneMinusSourceAlpha = 0x0303;
    /// <summary>
    /// Lets a surface drawn again at the very same depth pass the test, which a strict comparison
    /// would reject.
    /// </summary>
    public const uint LessOrEqual = 0x0203;
    public const uint Greater = 0x0204;
    public const uint NotEqual = 0x0205;
    public const uint Always = 0x0207;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint CullFace = 0x0B44;
    public const uint Blending = 0x0BE2;
    public const uint StencilTest = 0x0B90;
    public const uint PolygonOffsetFill = 0x8037;
    /// <summary>
    /// Flattens depths beyond the near and far planes onto them instead of cutting the geometry
    /// off.
    /// </summary>
    public const uint DepthClamp = 0x864F;
    public const uint Keep = 0x1E00;
    public const uint Replace = 0x1E01;
    /// <summary>
    /// The three buffer bits can be joined for one Clear or Blit: colour and depth together are
    /// 0x4100.
    /// </summary>
    public const uint DepthBit = 0x0100;
    public const uint StencilBit = 0x0400;
    public const uint ColorBit = 0x4000;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const uint RendererName = 0x1F01;
    public const uint Texture2D = 0x0DE1;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint BaseLevel = 0x813C;
    public const uint MaxLevel = 0x813D;
    /// <summary>
    /// Set to CompareToReference, it makes a depth texture return the outcome of a comparison
    /// instead of the depth itself.
    /// </summary>
    public const uint CompareMode = 0x884C;
    public const uint CompareToReference = 0x884E;
    public const uint Linear = 0x2601;
    /// <summary>
    /// Valid for shrinking only, and needs the texture's smaller levels to exist.
    /// </summary>
    public const uint LinearMipmapLinear = 0x2703;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    public const uint DepthComponent = 0x1902;
    public const uint Depth16 = 0x81A5;
    public const uint Depth24Stencil8 = 0x88F0;
    public const uint Red = 0x1903;
    public const uint Red8 = 0x8229;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    /// <summary>
    /// Blit copies from the framebuffer bound for reading to the one bound for drawing; binding to
    /// Framebuffer sets both.
    /// </summary>
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint DepthStencilAttachment = 0x821A;

    /// <summary>
    /// Must stay above the function pointers: static fields are filled from top to bottom, and Find
    /// would otherwise search with an empty handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The compiler cannot check these signatures against the driver. A wrong type or count of
    /// arguments corrupts the call instead of raising an exception.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    /// <summary>
    /// The text belongs to the driver and must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");

    /// <summary>
    /// Takes the factor for the slope, then the constant units; it has an effect on filled faces
    /// only while PolygonOffsetFill is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    public static readonly delegate* unmanaged<uint, int, uint, void> StencilFunc =
        (delegate* unmanaged<uint, int, uint, void>)Find("glStencilFunc");

    /// <summary>
    /// Takes what to do when the stencil test fails, when the depth test fails, and when both pass,
    /// in that order.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> StencilOp =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glStencilOp");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameter =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");

    /// <summary>
    /// A null pointer at the end reserves the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, int, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, int, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// This is the multisample variant: the second argument is the number of samples, ahead of the
    /// format and the size.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> AttachRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> AttachTexture =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");

    /// <summary>
    /// Takes two opposite corners of the source, then two of the target, not widths and heights.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Rows come from the bottom up, so a picture stored from the top down has to be turned over.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, int, void*, void>)Find("glReadPixels");

    /// <summary>
    /// Takes the counts, the index type, then the starts as byte offsets into the bound index
    /// buffer: with 32-bit indices, a run from index 6 starts at byte 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, int, nint*, int, void>)Find("glMultiDrawElements");

    public static readonly delegate* unmanaged<uint, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, int, nint, int, void>)Find("glDrawElementsInstanced");

    /// <summary>Whether the processor is standing in for a graphics card.</summary>
    public static bool IsSoftware { get; } = new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }
        .Any((Marshal.PtrToStringUTF8(GetString(RendererName)) ?? "").Contains);

    /// <summary>Makes an empty texture that is smoothly filtered and does not repeat, and leaves it bound.</summary>
    public static uint NewTexture()
    {
        uint id;
        GenTextures(1, &id);
        // The settings below apply to whichever texture is bound, so this has to come first.
        Rlgl.EnableTexture(id);
        // The default filter expects smaller levels, and a texture without them would not be
        // complete.
        TexParameter(Texture2D, MinFilter, Linear);
        TexParameter(Texture2D, MagFilter, Linear);
        TexParameter(Texture2D, WrapS, ClampToEdge);
        TexParameter(Texture2D, WrapT, ClampToEdge);
        return id;
    }

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var function))
        {
            return function;
        }

        // Windows exports only the oldest calls and hands out the rest on request.
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, "wglGetProcAddress");
        // The native side reads up to a zero byte, which GetBytes does not add by itself. The
        // array stays pinned for the length of the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            // Windows answers this only while a context is current on the thread, hence the need
            // for an open window.
            return lookUp(text);
        }
    }
}
