using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// The park's money on the main screen ("WoodText"): the current world's balance, counting up when
/// money arrives and dropping at once when it is spent, and the income per second beside it
/// ("IncomeText") from the rate the offline earnings keep. A new string is made only when the short
/// text changes, far less often than the climbing number does.
/// </summary>
public sealed class MoneyCounter : Behaviour
{
    /// <summary>How long the counter takes to climb to a new balance.</summary>
    public const float CountSeconds = 0.6f;

    /// <summary>How often the income line reads the rate again.</summary>
    public const float IncomeRefreshSeconds = 1f;

    public Text? money;
    public Text? income;

    private int[] from = [];
    private int[] to = [];
    private int[] shownGroups = [];
    private bool shownOnce;
    private readonly CurrencyTextCache moneyTexts = new(2);
    private Action? rewrite;
    private readonly CurrencyTextCache incomeTexts = new(2, "+", "/s", omitThousandths: false);
    private Currency? incomeScratch;
    private float counting = -1f;
    private float incomeTimer;
    private double shownRate = double.NaN;
    private GameManager? game;
    private Action? changed;

    /// <summary>The groups of the amount on show now.</summary>
    public ReadOnlySpan<int> Shown => shownGroups;

    protected override void Awake()
    {
        money ??= Node.GetComponent<Text>();
        changed = OnMoneyChanged;
    }

    protected override void Start()
    {
        game = GameManager.IsNull ? null : GameManager.Instance;
        game?.AttachResCallback(ResourcesType.Wood, changed!);
        var balance = Balance();
        from = new int[balance.Length];
        to = balance.ToArray();
        shownGroups = new int[balance.Length];
        counting = -1f;
        Show(to);
        RefreshIncome();
        rewrite = Rewrite;
        NumberNotations.Of(Context).Changed += rewrite;
    }

    protected override void OnDestroy()
    {
        game?.DetachResCallback(ResourcesType.Wood, changed!);
        if (rewrite is not null)
        {
            NumberNotations.Of(Context).Changed -= rewrite;
        }
    }

    // A new number notation: the same amounts, written again.
    private void Rewrite()
    {
        if (shownGroups is null)
        {
            return;
        }
        shownOnce = false;
        Show(shownGroups);
        RefreshIncome();
    }

    protected override void Update()
    {
        incomeTimer += Context.Time.DeltaTime;
        if (incomeTimer >= IncomeRefreshSeconds)
        {
            incomeTimer = 0f;
            RefreshIncome();
        }
        if (counting < 0f)
        {
            return;
        }
        counting += Context.Time.DeltaTime;
        var t = Math.Clamp(counting / CountSeconds, 0f, 1f);
        if (t >= 1f)
        {
            counting = -1f;
            Show(to);
            return;
        }
        // Eases out: fast while the icons land, settling on the exact balance.
        var eased = 1.0 - (1.0 - t) * (1.0 - t);
        var a = ToDouble(from);
        Span<int> step = stackalloc int[to.Length];
        FromDouble(a + (ToDouble(to) - a) * eased, step);
        Show(step);
    }

    // Any change of the world's money: climb to a higher balance, drop to a lower one at once.
    private void OnMoneyChanged()
    {
        var balance = Balance();
        if (CurrencyGroups.Compare(balance, shownGroups) <= 0)
        {
            balance.CopyTo(to);
            counting = -1f;
            Show(to);
            return;
        }
        shownGroups.CopyTo(from, 0);
        balance.CopyTo(to);
        counting = 0f;
    }

    private static ReadOnlySpan<int> Balance() => G.dc.GetItems(nameof(ResourcesType.Wood), 0).value;

    private void Show(ReadOnlySpan<int> groups)
    {
        if (shownOnce && CurrencyGroups.Compare(groups, shownGroups) == 0)
        {
            return;
        }
        shownOnce = true;
        groups.CopyTo(shownGroups);
        if (money is not null)
        {
            money.Value = moneyTexts.Text(shownGroups);
        }
    }

    private void RefreshIncome()
    {
        if (income is null || GameManager.IsNull)
        {
            return;
        }
        var rate = OfflineIncome.Rate();
        if (rate == shownRate)
        {
            return;
        }
        shownRate = rate;
        // Made again only when the unit table's length changed, as a new amount would be.
        if (incomeScratch?.value.Length != CurrencyUnits.Current.Count)
        {
            incomeScratch = new Currency();
        }
        incomeScratch.Clean();
        incomeScratch.Add((float)rate);
        income.Value = incomeTexts.Text(incomeScratch);
    }

    // Doubles carry the counter's in-between amounts: only the top groups show while it climbs.
    private static double ToDouble(ReadOnlySpan<int> groups)
    {
        var x = 0.0;
        for (var i = groups.Length - 1; i >= 1; i--)
        {
            x = x * 1000.0 + groups[i];
        }
        return x + groups[0] * 0.001;
    }

    private static void FromDouble(double x, Span<int> groups)
    {
        groups.Clear();
        var whole = Math.Floor(x);
        groups[0] = (int)Math.Round((x - whole) * 1000.0) % 1000;
        for (var i = 1; i < groups.Length && whole > 0; i++)
        {
            var next = Math.Floor(whole / 1000.0);
            groups[i] = (int)(whole - next * 1000.0);
            whole = next;
        }
    }
}
