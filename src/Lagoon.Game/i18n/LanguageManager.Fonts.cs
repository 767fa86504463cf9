using Lagoon.Engine.Logging;

namespace Lagoon.Game.I18n;

public sealed partial class LanguageManager
{
    /// <summary>Faces every font falls back to after its own list; emptied with each font change.</summary>
    public List<FontAsset> globalFallbackFonts = new();

    public void ChangeFont(string fontName)
    {
        Log.Info("ChangeFont " + fontName);
        if (mainFont is not null && fontName == mainFont.Name)
        {
            isLoadingFont = false;
            return;
        }
        isLoadingFont = true;
        FontCatalogue.Register(Context, allLanguageInformation.dicFonts.Values);
        var handle = Context.Assets.LoadAsync<FontAsset>(FontCatalogue.Address(fontName));
        handle.Completed += h =>
        {
            if (h.Result is { } font && mainFont is not null)
            {
                mainFont.FallbackFonts.Clear();
                globalFallbackFonts.Clear();
                mainFont.FallbackFonts.Add(font);
                if (defaultFont is not null)
                {
                    mainFont.FallbackFonts.Add(defaultFont);
                }
            }
            else if (h.Result is null)
            {
                // A switch waits for the font; a face that cannot load must not hold it for ever.
                Log.Error("字体加载失败 " + fontName + " " + h.Error);
            }
            isLoadingFont = false;
        };
    }

    public void SetFontAsset(FontAsset? fontAsset)
    {
        if (fontAsset is null || mainFont is null || mainFont.FallbackFonts.Contains(fontAsset))
        {
            return;
        }
        mainFont.FallbackFonts.Add(fontAsset);
    }
}
