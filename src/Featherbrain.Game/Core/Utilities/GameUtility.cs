/*
 * Formats amounts of money and timers for display. An amount is split into sign and size, the size
 * is matched against the magnitudes, and what falls below a thousand is written in full.
 */
using System.Globalization;

namespace Featherbrain.Game.Core;

/// <summary>Money and time as short texts.</summary>
public static class GameUtility
{
    /// <summary>
    /// Must run from largest to smallest, since the loop takes the first size that fits.
    /// </summary>
    private static readonly (ulong Size, string Suffix)[] Magnitudes =
        [(1_000_000_000_000, "T"), (1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    /// <summary>
    /// The cast drops the fraction, so 999.9 reads $999.
    /// </summary>
    public static string FormatCurrency(float amount) => FormatCurrency((long)amount);

    /// <summary>$999, $1.5K, -$2M and so on.</summary>
    public static string FormatCurrency(long amount, int decimalPlaces = 2)
    {
        // The smallest long has no positive counterpart in its own type.
        var size = (ulong)Int128.Abs(amount);
        var prefix = amount < 0 ? "-$" : "$";
        foreach (var magnitude in Magnitudes)
        {
            if (size >= magnitude.Size)
            {
                // 1,500 is divided to 1.5, written as 1.50 and trimmed to $1.5K.
                return prefix + WithoutTrailingZeros((double)size / magnitude.Size, decimalPlaces) + magnitude.Suffix;
            }
        }

        return prefix + size;
    }

    /// <summary>
    /// 125 seconds give 02M:05S.
    /// </summary>
    public static string MinuteSecondTimeFormat(float timer) => $"{(int)MathF.Floor(timer / 60):00}M:{(int)MathF.Floor(timer % 60):00}S";

    private static string WithoutTrailingZeros(double number, int decimalPlaces)
    {
        var text = number.ToString("F" + decimalPlaces, CultureInfo.CurrentCulture);
        var separator = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        // Without the separator check, 100 written with no decimals would be trimmed to 1.
        return text.Contains(separator, StringComparison.Ordinal) ? text.TrimEnd('0').TrimEnd(separator.ToCharArray()) : text;
    }
}
