namespace Lagoon.Game.Core;

/// <summary>How shown amounts read. The numbers are saved under "NumberNotation": keep them.</summary>
public enum NumberNotation
{
    /// <summary>Unit letters of the unit table: 12.34K, 1.5AA (the default).</summary>
    Letters = 0,

    /// <summary>Three significant digits and a power of ten: 1.23e15.</summary>
    Scientific = 1,

    /// <summary>Three significant digits, the power a multiple of three: 123e12.</summary>
    Engineering = 2,

    /// <summary>Chinese myriad units: 1.23万, 4.56亿, 7.89兆; shown as letters in other languages.</summary>
    Myriad = 3,
}
