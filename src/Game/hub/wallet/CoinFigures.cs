using System.Globalization;

namespace Core.TradeImplementation;

/// <summary>The one way a sum of coins is written where it is grouped: by thousands, with a blank, as in 1 500.</summary>
public static class CoinFigures
{
    private static readonly NumberFormatInfo Blanks = new() { NumberGroupSeparator = " ", NumberGroupSizes = [3] };

    /// <summary>Nought is written as 0, and the groups go on past a million.</summary>
    public static string Grouped(int amount) => amount.ToString("#,0", Blanks);
}
