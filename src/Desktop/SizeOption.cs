/*
 * Defines a command-line option whose value is parsed and range-checked by Read, while From turns
 * the parsed line into a size that can be used.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>The option <c>--size WxH</c>, in pixels.</summary>
public sealed class SizeOption : Option<SKSizeI>
{
    public static readonly SKSizeI Standard = new(1280, 720);
    public static readonly SKSizeI Smallest = new(320, 180);

    private const int LongestSide = 8192;

    public SizeOption(string description)
        : base("--size")
    {
        Description = $"{description} [default: {Standard.Width}x{Standard.Height}]";
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = Read;
    }

    /// <summary>
    /// Without the option the value is SKSizeI's default, 0x0, which counts as empty and so gives
    /// way to Standard.
    /// </summary>
    public SKSizeI From(ParseResult line) => line.GetValue(this) is { IsEmpty: false } size ? size : Standard;

    private static SKSizeI Read(ArgumentResult argument)
    {
        // The arity of exactly one means that there is a token to read here.
        var text = argument.Tokens[0].Value;
        // 800x600 passes; 800x100 fails on its height and 9000x600 on the longest side.
        if (text.Split('x', 'X') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            && width >= Smallest.Width && height >= Smallest.Height && Math.Max(width, height) <= LongestSide)
        {
            return new SKSizeI(width, height);
        }

        argument.AddError($"--size takes WxH, from {Smallest.Width}x{Smallest.Height} to {LongestSide}x{LongestSide}, not '{text}'.");
        return Standard;
    }
}
