using Lagoon.Engine.Logging;
using Lagoon.Game.App;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Core;

public static partial class G
{
    /// <summary>The <see cref="UIModelType"/> of a name written exactly as the enumeration spells it; <see cref="UIModelType.None"/>, logged, for any other.</summary>
    public static UIModelType GetUIModelType(string type)
    {
        if (Enum.TryParse<UIModelType>(type, ignoreCase: false, out var model) && Enum.IsDefined(model) && model.ToString() == type)
        {
            return model;
        }
        Log.Error("没有找到 UIModelType " + type);
        return UIModelType.None;
    }

    /// <summary>The name of a resource kind in the current language.</summary>
    public static string GetResourcesLanguage(ResourcesType resources) => TextLookup.Get(ResourcesLanguageKey(resources));

    /// <summary>The language key of a resource kind's name: "Text_" and the kind's name.</summary>
    public static string ResourcesLanguageKey(ResourcesType resources) => "Text_" + (resources == ResourcesType.Income ? ResourcesType.Wood : resources);
}
