using Lagoon.Engine.Core;

namespace Lagoon.Game.Core;

/// <summary>
/// The player's number notation, saved under "NumberNotation", one per host. Every shown amount
/// reads it through the short text; <see cref="Changed"/> tells shown amounts to write themselves again.
/// </summary>
public sealed class NumberNotations
{
    public const string PreferenceKey = "NumberNotation";

    private NumberNotation chosen;
    private bool myriadLanguage;

    private NumberNotations(NumberNotation chosen) => this.chosen = chosen;

    /// <summary>Raised after the chosen notation, or whether the language reads myriads, changed.</summary>
    public event Action? Changed;

    /// <summary>What the player chose (saved).</summary>
    public NumberNotation Chosen => chosen;

    /// <summary>What amounts show: the myriads only in a language that has them, else the letters.</summary>
    public NumberNotation Shown => chosen == NumberNotation.Myriad && !myriadLanguage ? NumberNotation.Letters : chosen;

    /// <summary>Whether the current language writes myriad units; the language manager sets it.</summary>
    public bool MyriadLanguage
    {
        get => myriadLanguage;
        set
        {
            if (myriadLanguage != value)
            {
                myriadLanguage = value;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>The notations a settings row offers in a language.</summary>
    public static IReadOnlyList<NumberNotation> Offered(bool myriadLanguage) => myriadLanguage ? withMyriad : withoutMyriad;

    /// <summary>The notation of the current host; the letters with no host.</summary>
    internal static NumberNotation ShownNow => ShownIn(EngineContext.CurrentOrNull);

    /// <summary>The notation of <paramref name="context"/>; the letters with none.</summary>
    internal static NumberNotation ShownIn(EngineContext? context) =>
        context?.TryGetService<NumberNotations>()?.Shown ?? NumberNotation.Letters;

    /// <summary>The setting of <paramref name="context"/>, read from the save on first use.</summary>
    public static NumberNotations Of(EngineContext context) =>
        context.Service(static c => new NumberNotations(Read(c.Preferences.GetInt(PreferenceKey, 0))));

    /// <summary>Chooses and saves a notation; shown amounts are told to write themselves again.</summary>
    public void Set(NumberNotation notation)
    {
        if (!Enum.IsDefined(notation) || notation == chosen)
        {
            return;
        }
        chosen = notation;
        PrefsDictionary.SetInt(PreferenceKey, (int)notation);
        Changed?.Invoke();
    }

    // A saved number this build does not know reads as the default.
    private static NumberNotation Read(int saved) => Enum.IsDefined((NumberNotation)saved) ? (NumberNotation)saved : NumberNotation.Letters;

    private static readonly NumberNotation[] withMyriad = [NumberNotation.Letters, NumberNotation.Scientific, NumberNotation.Engineering, NumberNotation.Myriad];
    private static readonly NumberNotation[] withoutMyriad = [NumberNotation.Letters, NumberNotation.Scientific, NumberNotation.Engineering];
}
