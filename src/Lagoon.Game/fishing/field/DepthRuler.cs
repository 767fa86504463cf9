using System.Globalization;
using System.Numerics;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>The depth marks down the right edge, wrapping round as the view moves, and the depth number beside them.</summary>
public sealed class DepthRuler
{
    public const float MarkSpacing = 0.6f;
    /// <summary>The depth and the language's unit word, written as the rest of the game writes depths ("30m", "30米").</summary>
    public const string DepthPattern = "{0}{1}";

    private readonly FishingGameScene scene;

    // Formatted once per depth and unit word, so a long dive does not make a string a frame.
    private readonly Dictionary<int, string> depthTexts = new();
    private string meter = "";

    /// <summary>The marks from the top one down.</summary>
    public readonly List<Lagoon.Engine.Core.Node> depthMarks = new();

    internal DepthRuler(FishingGameScene scene) => this.scene = scene;

    /// <summary>A column of marks 0.6 apart down the right edge, one screen and a mark long.</summary>
    internal void LayMarks()
    {
        if (scene.depthNumber?.GetComponent<WorldText>() is { } label)
        {
            label.Text = DepthText((int)MathF.Abs(scene.depthNumber.LocalPosition.Y));
        }
        if (scene.depthMark is not { } mark)
        {
            return;
        }
        depthMarks.Clear();
        var x = scene.RightX - 0.05f;
        mark.Position = new Vector3(x, scene.TopY, mark.Position.Z);
        depthMarks.Add(mark);
        var view = scene.TopY - scene.BottomY;
        for (var c = 0f; c < view + MarkSpacing; c += MarkSpacing)
        {
            var last = depthMarks[^1];
            var copy = scene.Context.Instantiate(mark, scene.depthMarkParent ?? mark.Parent);
            copy.Position = last.Position - new Vector3(0f, MarkSpacing, 0f);
            depthMarks.Add(copy);
        }
    }

    internal void Update(float curSpeed)
    {
        UpdateMarks(curSpeed);
        UpdateNumber(curSpeed);
    }

    // Marks leaving the view move round to the side the hook is heading for.
    private void UpdateMarks(float curSpeed)
    {
        if (depthMarks.Count < 2)
        {
            return;
        }
        if (curSpeed > 0f)
        {
            while (depthMarks[0].Position.Y > scene.TopY + MarkSpacing)
            {
                var first = depthMarks[0];
                depthMarks.RemoveAt(0);
                first.Position = depthMarks[^1].Position - new Vector3(0f, MarkSpacing, 0f);
                depthMarks.Add(first);
            }
        }
        else
        {
            while (depthMarks[^1].Position.Y < scene.BottomY - MarkSpacing && depthMarks[0].Position.Y <= -10f)
            {
                var last = depthMarks[^1];
                depthMarks.RemoveAt(depthMarks.Count - 1);
                last.Position = depthMarks[0].Position + new Vector3(0f, MarkSpacing, 0f);
                depthMarks.Insert(0, last);
            }
        }
    }

    private void UpdateNumber(float curSpeed)
    {
        if (scene.depthNumber is not { } number || scene.fishingCamera is not { } camera)
        {
            return;
        }
        var sceneY = scene.Node.Position.Y;
        var m = (int)(camera.Node.Position.Y / 10f) * 10;
        var y = number.Position.Y;
        float? moveTo = null;
        if (curSpeed > 0f && y > scene.TopY)
        {
            moveTo = sceneY + Math.Min(m - 10, -10);
        }
        else if (curSpeed <= 0f && y < scene.BottomY)
        {
            moveTo = sceneY + Math.Min(m + 10, -10);
        }
        var x = scene.RightX - 0.3f;
        if (moveTo is { } to)
        {
            number.Position = new Vector3(x, to, number.Position.Z);
            SetDepthText(number, (int)to);
        }
        else if (number.Position.X != x)
        {
            number.Position = new Vector3(x, y, number.Position.Z);
        }
    }

    /// <summary>
    /// Makes the number's texts of a dive to <paramref name="maxDepth"/> before it starts: the number
    /// stands on tens, one past the deepest the view reaches.
    /// </summary>
    internal void Prepare(int maxDepth)
    {
        for (var depth = 0; depth <= maxDepth + 20; depth += 10)
        {
            DepthText(depth);
        }
    }

    /// <summary>"30m" or "30米": the depth with the language's unit word.</summary>
    public string DepthText(int depth)
    {
        // A scene built without the game's languages (a bare fishing scene) writes the reference word.
        var word = I18n.LanguageManager.IsNull ? ReferenceMeter : I18n.TextLookup.Get(MeterKey);
        if (word != meter)
        {
            meter = word;
            depthTexts.Clear();
        }
        if (!depthTexts.TryGetValue(depth, out var text))
        {
            text = string.Format(CultureInfo.InvariantCulture, DepthPattern, depth, meter);
            depthTexts[depth] = text;
        }
        return text;
    }

    public const string MeterKey = "Text_Meter";
    public const string ReferenceMeter = "m";

    private void SetDepthText(Lagoon.Engine.Core.Node number, int y)
    {
        var text = DepthText(Math.Abs(y));
        if (number.GetComponent<WorldText>() is { } label)
        {
            label.Text = text;
        }
    }
}
