namespace Lagoon.Game.Core;

public sealed partial class Currency
{
    /// <summary>Writes the short form of <paramref name="groups"/> as GetValueOmit or GetValueText("") would, without making a string.</summary>
    internal static void WriteShort(scoped ReadOnlySpan<int> groups, bool omitThousandths, ref CurrencyTextBuilder b) =>
        WriteShort(groups, CurrencyUnits.Current, "", omitThousandths, ref b);
}
