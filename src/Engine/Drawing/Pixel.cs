/*
 * Stores a texel as four bytes in the order R, G, B, A, and converts a Color channel by channel.
 */
using System.Runtime.InteropServices;

namespace Brightnook.Engine;

/// <summary>One texel with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Pixel(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
}
