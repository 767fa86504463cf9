/*
 * Builds a one-screen display of engine widgets, along with a camera and a particle burst in the
 * world. Build runs the constructor first, which registers the sounds, makes the root node and
 * canvas and sets up the world; only then do the section builders add their widgets, from the
 * header downwards. Clicked counts a click and plays a sound by name. The returned instance keeps
 * the root, camera, emitter and click count readable.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Engine.World;

namespace Lagoon.Desktop.Gallery;

/// <summary>
/// The engine gallery: every widget the engine offers on one portrait screen, built only from
/// engine widgets so that it doubles as a test scene. Shown until the game boots, and under --gallery.
/// </summary>
internal sealed partial class GalleryScreen
{
    public const string RootName = "Gallery";

    private readonly EngineContext context;
    private readonly Node root;
    private readonly Canvas canvas;

    private GalleryScreen(EngineContext context)
    {
        this.context = context;
        // Clips have to be registered before a button asks for one, because PlaySound looks them
        // up by name.
        GallerySounds.Define(context.Sounds);
        root = new Node(context, RootName);
        canvas = root.AddComponent<Canvas>();
        canvas.MatchWidthOrHeight = 0.5f;
        // BuildWorld also fills Emitter as a side effect, so both properties are set before the
        // first section is built; until then Emitter is null despite its type.
        Camera = BuildWorld();
    }

    public Node Root => root;

    public Camera Camera { get; }

    public ParticleEmitter Emitter { get; private set; } = null!;

    /// <summary>Times a gallery button was clicked (tests read it).</summary>
    public int Clicks { get; private set; }

    public static GalleryScreen Build(EngineContext context)
    {
        var screen = new GalleryScreen(context);
        screen.BuildHeader();
        screen.BuildButtons(145);
        screen.BuildControls(440);
        screen.BuildScroll(755);
        screen.BuildTexts(755);
        screen.BuildStage(1092);
        return screen;
    }

    private Camera BuildWorld()
    {
        // Neither this node nor Burst is given a parent, so both stand outside Root and removing
        // Root alone leaves them in place.
        var node = new Node(context, "Main Camera") { Tag = Camera.MainCameraTag };
        node.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = node.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = ArtPalette.Water;
        var emitterNode = new Node(context, "Burst");
        Emitter = emitterNode.AddComponent<ParticleEmitter>();
        Emitter.SpriteName = "particle";
        Emitter.BurstCount = 36;
        Emitter.Duration = 0.1f;
        Emitter.Shape = ParticleShape.Sphere;
        Emitter.Radius = 0.1f;
        Emitter.Lifetime = new FloatRange(0.9f, 1.6f);
        Emitter.StartSpeed = new FloatRange(0.5f, 1.6f);
        Emitter.Gravity = new Vector3(0f, -0.8f, 0f);
        Emitter.StartSize = 0.7f;
        Emitter.EndSize = 0.25f;
        Emitter.StartColor = Color.FromHex("#FFE66D");
        // The end colour has zero alpha, so a particle fades from yellow towards pink and out
        // instead of vanishing at full strength.
        Emitter.EndColor = Color.FromHex("#FF6FA8").WithAlpha(0f);
        return camera;
    }

    private void BuildHeader()
    {
        var bar = UiKit.Image(root, "Header", "btn_blue", 20, 20, 710, 110, ImageType.Sliced);
        bar.RaycastTarget = false;
        var title = UiKit.Label(bar.Node, "Title", "Lagoon Engine Gallery", 20, 8, 670, 56, 42, TextAnchor.MiddleCenter, Color.White);
        title.OutlineColor = new Color(0f, 0.2f, 0.45f, 0.5f);
        title.OutlineDistance = new Vector2(2f, -2f);
        // The title shows the text gradient: sunny at the top, coral at the bottom, each half the white glyphs.
        var gradient = title.Node.AddComponent<Lagoon.Game.Ui.TextGradient>();
        gradient.topColor = new Color(1f, 0.85f, 0.1f);
        gradient.bottomColor = new Color(1f, 0.35f, 0.2f);
        UiKit.Label(bar.Node, "Subtitle", "引擎组件一览 · every widget, English and 中文", 20, 60, 670, 34, 24, TextAnchor.MiddleCenter, new Color(1f, 1f, 1f, 0.92f));
    }

    private void PlaySound(string name)
    {
        // A name without a clip is skipped silently.
        if (context.Sounds.Clip(name) is { } clip)
        {
            context.Audio.Players[1].PlayOneShot(clip);
        }
    }

    private void Clicked(string sound)
    {
        // Counted before the sound, so a click registers even when its clip is missing.
        Clicks++;
        PlaySound(sound);
    }
}
