using System.Runtime.InteropServices;

namespace Islewright.Desktop.Windowing;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
    FingerMotion = 0x702,
}

/// <summary>The fields that the game reads of SDL's event union; which of them are valid depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte MouseLeftWindow = 11;
    public const byte LeftButton = 1;
    public const byte RightButton = 3;

    /// <summary>The device of the mouse events that SDL makes up from touches, and the other way round.</summary>
    public const int Synthetic = -1;

    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public byte WindowChange;

    [FieldOffset(20)] public int KeyCode;

    [FieldOffset(12)] public int MouseDevice;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(32)] public float WheelY;

    [FieldOffset(8)] public long TouchDevice;
    [FieldOffset(16)] public long Finger;
    [FieldOffset(24)] public float FingerX;
    [FieldOffset(28)] public float FingerY;
    [FieldOffset(44)] public uint TouchedWindow;
}
