/*
 * Binds the SDL functions, constants and memory layouts that the desktop code needs. The first
 * call of a method here runs the static constructor, which tells the runtime where SDL's file is
 * before the function is looked up. SDL reports failure through return values, not exceptions, and
 * Error then gives the reason. SDL does not keep managed memory or delegates alive, so callers
 * must hold on to what they pass for as long as SDL may use it.
 */
using System.Runtime.InteropServices;

namespace Ringfall.Desktop;

/// <summary>The few calls into SDL, the library beneath MonoGame, that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint AudioSystem = 0x10;
    public const uint VideoSystem = 0x20;
    public const ushort FloatSamples = 0x8120;
    /// <summary>
    /// Bytes in the order R, G, B, A on a little-endian machine; SDL names the format ABGR8888,
    /// from the highest byte down.
    /// </summary>
    public const uint RgbaPixels = 0x16762004;

    private const string Library = "SDL2";

    // SDL's file has another name on each system. Any other library this assembly calls is looked for as usual.
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, path) =>
        name != Library ? 0
        : NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0",
            assembly,
            path));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint user, Event* happened);

    /// <summary>
    /// SDL calls this on its own audio thread. The length is in bytes, so 4096 means 1024 floats,
    /// or 512 stereo frames.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void AudioCallback(nint user, float* samples, int bytes);

    public enum EventType
    {
        Window = 0x200,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
    }

    public enum WindowChange : byte
    {
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>
    /// The text belongs to SDL, so it is copied from a bare pointer; a string return type would
    /// have the marshaller free it.
    /// </summary>
    public static string? Error => Marshal.PtrToStringUTF8(GetError());

    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int Start(uint system);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetUsableBounds(int display, out Bounds bounds);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint user);

    /// <summary>
    /// SDL matches both the function pointer and the user value, so pass the same delegate instance
    /// that was added, not a new one made from the same method.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint user);

    /// <summary>
    /// SDL does not copy the pixels: they must stay pinned until FreeSurface. The pitch is bytes
    /// per row, such as 128 for 32 pixels of 4 bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(byte* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// Gives 0 on failure. A new device starts paused and stays silent until PauseAudio is called
    /// with 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudio(nint name, int isCapture, in AudioFormat wanted, nint got, int mayChange);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudio(uint device, int paused);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudio(uint device);

    /// <summary>An OpenGL function of the current context; zero if it has none by that name.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// The field order is SDL_Rect's, x, y, width, height, and must not change, as SDL fills it in
    /// directly.
    /// </summary>
    public readonly record struct Bounds(int Left, int Top, int Width, int Height);

    /// <summary>SDL_AudioSpec.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    public struct AudioFormat
    {
        /// <summary>
        /// The offsets are those of a 64-bit process, where the callback pointer is aligned to 16.
        /// </summary>
        [FieldOffset(0)] public int Rate;
        [FieldOffset(4)] public ushort SampleKind;
        [FieldOffset(6)] public byte Channels;
        [FieldOffset(8)] public ushort FramesPerBuffer;
        [FieldOffset(16)] public nint Callback;
    }

    /// <summary>SDL_Event: a union, in which <see cref="Type"/> says which fields mean anything.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange Change;
        /// <summary>
        /// The UTF-8 text lies inside the event from here to a zero byte, so the rest is read
        /// through this field's address.
        /// </summary>
        [FieldOffset(12)] public byte FirstByteOfText;
        [FieldOffset(13)] public byte IsRepeat;
        [FieldOffset(20)] public int KeyCode;
        [FieldOffset(16)] public byte Button;
        /// <summary>
        /// Shares offset 20 with KeyCode: read after a KeyDown, it would give the key, not a
        /// position.
        /// </summary>
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
    }
}
