using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;

namespace Lagoon.Game.I18n;

/// <summary>A label that shows the text of its key in the current language and follows switches.</summary>
public sealed class LanguageText : Behaviour
{
    public UIButtonLanguage Id;
    public bool isUseStringId;
    public string languageId = "";
    public string NowText = "";
    public Text? M_Text;
    public Text? txtTmp;
    public bool isInitLoad;

    private Action? reload;

    /// <summary>Adds a label showing <paramref name="key"/> to the text on <paramref name="node"/>.</summary>
    public static LanguageText Attach(Node node, string key)
    {
        var label = node.GetComponent<LanguageText>() ?? node.AddComponent<LanguageText>();
        label.isUseStringId = true;
        label.languageId = key;
        if (label.isInitLoad)
        {
            label.ReloadLanguage();
        }
        return label;
    }

    protected override void Start()
    {
        ReloadLanguage();
        isInitLoad = true;
        reload = ReloadLanguage;
        LanguageManager.Instance.AddReload(reload);
    }

    public void ReloadLanguage()
    {
        if (M_Text is null && txtTmp is null)
        {
            // Our canvas has one text widget; the second slot stays for labels given one by hand.
            M_Text = Node.GetComponent<Text>();
        }
        var manager = LanguageManager.Instance;
        if (!isUseStringId)
        {
            languageId = Id.ToString();
        }
        NowText = manager.GetNewLanguage(languageId);
        if (!isUseStringId && NowText == LanguageManager.NotFound)
        {
            Log.Error("多语言没有找到 key: " + languageId);
        }
        foreach (var widget in (ReadOnlySpan<Text?>)[M_Text, txtTmp])
        {
            if (widget is not null)
            {
                widget.Value = NowText;
                widget.Font = manager.UIFontName;
            }
        }
    }

    protected override void OnDestroy()
    {
        if (reload is not null && !LanguageManager.IsInstanceNull())
        {
            LanguageManager.Instance.RemoveReload(reload);
        }
    }
}
