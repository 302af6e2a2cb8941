/*
 * Binds a handful of SDL2 functions so that the windowing classes can call them directly. The
 * static constructor installs a resolver that turns the one library name into the platform's file
 * name, and it runs before the first of these calls goes through. Strings are passed in as UTF-8,
 * while text that the library returns comes back as a raw pointer, since who must free it differs
 * from call to call.
 */
using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>The few calls into the windowing library that MonoGame loads but does not pass on.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    /// <summary>
    /// The imports below name the library as Library, which the resolver loads under FileName; for
    /// another name it returns 0, which leaves the runtime to its usual search. An assembly can
    /// have only one such resolver, and a second registration throws.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0
        );

    /// <summary>
    /// The library keeps a bare function pointer that the garbage collector cannot see, so whoever
    /// registers a watch must keep the delegate referenced until it is removed.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, nint sdlEvent);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>Sets a variable in the process's own environment, where the library reads its settings.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnvironment(string name, string value, int overwrite);

    /// <summary>
    /// Returns the library's own string, which the caller must not free, or null while no video
    /// driver is running.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    /// <summary>
    /// The caller owns the returned text and must hand it to Free once it has been read.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <param name="rectangle">Left, top, width and height, in the window's pixels.</param>
    [LibraryImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static partial void SetTextInputRect(ReadOnlySpan<int> rectangle);

    /// <summary>
    /// The surface borrows the pixels instead of copying them, so they must outlive it. Depth is in
    /// bits a pixel, pitch in bytes a row, and each mask picks out one channel's bits.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    public const uint WindowMaximized = 0x80;

    [LibraryImport(Library, EntryPoint = "SDL_MaximizeWindow")]
    public static partial void MaximizeWindow(nint window);

    /// <summary>Shows a message with an OK button and waits for it to be closed. Needs no window, nor the library started.</summary>
    /// <returns>0, or less when no box could be shown.</returns>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    public const uint MessageBoxError = 0x10;

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);
}
