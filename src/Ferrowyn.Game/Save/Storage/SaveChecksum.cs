using System.Security.Cryptography;
using System.Text;

namespace Ferrowyn.Game.Save;

/// <summary>Tells a damaged save from a sound one, by a checksum in the stream's library name, which no reader needs.</summary>
/// <remarks>Without it, a bit that flips inside a number would simply read as another number.</remarks>
public static class SaveChecksum
{
    /// <summary>The library name to write; <see cref="Stamp"/> fills in its digits.</summary>
    public const string BlankLibraryName = Label + BlankDigits;

    private const string Label = "Ferrowyn.Sum";
    private const string BlankDigits = "0000000000000000";

    /// <summary>The stream's header and the head of its library record come before the name.</summary>
    private const int LabelStart = 23;

    private static readonly byte[] LabelBytes = Encoding.ASCII.GetBytes(Label);

    public static void Stamp(byte[] stream) => SumOf(stream).CopyTo(DigitsOf(stream));

    /// <summary>Whether the stream differs from what was stamped. One with another library name is taken on trust.</summary>
    public static bool IsBroken(byte[] stream) =>
        stream.Length >= LabelStart + BlankLibraryName.Length
        && stream.AsSpan(LabelStart).StartsWith(LabelBytes)
        && !DigitsOf(stream).SequenceEqual(SumOf(stream));

    private static Span<byte> DigitsOf(byte[] stream) => stream.AsSpan(LabelStart + Label.Length, BlankDigits.Length);

    /// <summary>The digits that sum up every byte but their own.</summary>
    private static byte[] SumOf(byte[] stream)
    {
        byte[] blanked = [.. stream];
        DigitsOf(blanked).Clear();
        return Encoding.ASCII.GetBytes(Convert.ToHexString(SHA256.HashData(blanked)), 0, BlankDigits.Length);
    }
}
