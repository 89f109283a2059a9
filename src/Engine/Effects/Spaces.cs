using System.Numerics;

namespace Brightnook.Engine;

internal static class Spaces
{
    /// <summary>From the world's space to the node's; all zero while the node is scaled to nothing.</summary>
    public static Matrix3x2 LocalFromWorld(this Node node) => Matrix3x2.Invert(node.WorldMatrix, out var inverse) ? inverse : default;
}
