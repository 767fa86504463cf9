namespace Lagoon.Game.Core;

public sealed partial class Currency
{
    /// <summary>Every group times <paramref name="n"/>, carried through 64 bits so no group wraps; a negative factor is refused (the copy is unchanged).</summary>
    public static Currency operator *(Currency c1, int n)
    {
        var product = new Currency(c1);
        product.Multiply(n, 0);
        return product;
    }

    /// <summary>The amount times the float as the decimal it reads as, in a new amount; see <see cref="Multiply(float)"/>.</summary>
    public static Currency operator *(Currency c1, float f)
    {
        var product = new Currency(c1);
        product.Multiply(f);
        return product;
    }

    /// <summary>
    /// Multiplies in place by the float as the decimal it reads as (1.05 is 105/100), rounded half
    /// up to the nearest thousandth, in integers. NaN, infinity and negative factors are logged and
    /// change nothing (false).
    /// </summary>
    public bool Multiply(float factor)
    {
        if (Refused(factor))
        {
            return false;
        }
        if (factor == 0f)
        {
            Clean();
            return true;
        }
        var number = DecimalNumber.FromSingleDigits(factor);
        CurrencyGroups.MultiplyScaled(groups, number.Mantissa, -number.Exponent);
        return true;
    }

    /// <summary>
    /// Multiplies in place by <paramref name="factor"/> / 10^<paramref name="decimals"/>, rounded half
    /// up to the nearest thousandth: a bonus of 500 in 1/10000 is Multiply(10500, 4). A negative
    /// factor or count of decimals is logged and changes nothing (false).
    /// </summary>
    public bool Multiply(int factor, int decimals)
    {
        if (factor < 0 || decimals < 0)
        {
            LogInfo(NegativeAmount);
            return false;
        }
        CurrencyGroups.MultiplyScaled(groups, (ulong)factor, decimals);
        return true;
    }

    /// <summary>Multiplies in place by 1 + <paramref name="bonus"/>/10000, the game's bonus unit.</summary>
    public bool AddBonus(int bonus)
    {
        if (bonus < -10000 || bonus > int.MaxValue - 10000)
        {
            LogInfo(InvalidAmount + bonus);
            return false;
        }
        return Multiply(10000 + bonus, 4);
    }
}
