using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Navigation;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>
/// The registry of visitors: creates them, pools their body models by name, hands out models in
/// turn, and steps every visitor in one loop each frame (then their late steps).
/// </summary>
public sealed partial class CharacterManager : SingleInstance<CharacterManager>
{
    public const string CharacterLabel = "Model/Character";
    public const string NamePrefix = "character_";
#pragma warning disable IDE1006 // the authored name
    public const string vipCharacterPath = "Assets/zMoravel/Resource/Model/VipCharacter/";
#pragma warning restore IDE1006
    private const string BusLog = "___";

    public Node? characterPrefab;
    public List<Node> characterModels = new();
    public List<Character> characters = new();
    public List<Node> vipCharacterModels = new();
    public List<int> vipCharactorId = new();
    public int characterIndex;
    public List<Node> SpeedUpTrailList = new();
    public Dictionary<string, List<Node>> ModelList = new();
    public Node? PoolTransform;
    public int normalCharacterIndex;
    public int vipIndex;
    public int normalModelIndex;
    public int vipModelIndex;

    /// <summary>Reused by every navigation query of a visitor, so a leg's query allocates only its corner array.</summary>
    internal readonly NavPath navPath = new();

    protected override void Awake()
    {
        base.Awake();
        ParkFigureAssets.Ensure(Context);
        PoolTransform ??= new Node(Context, "PoolTransform", Node);
        if (characterPrefab is null)
        {
            var store = ParkFigureAssets.TemplateStore(Node);
            characterPrefab = ParkFigureAssets.VisitorPrefab(Context, store);
            if (vipCharacterModels.Count == 0)
            {
                foreach (var look in ParkFigureLooks.Vip)
                {
                    vipCharacterModels.Add(ParkFigureModel.Build(Context, look, store));
                    vipCharactorId.Add(int.Parse(look.Name, System.Globalization.CultureInfo.InvariantCulture));
                }
            }
        }
    }

    public override void Init() => LoadResource();

    // Footprint pools are set up a frame after the effect player wakes: wake it with the visitors.
    public void AddCharacter(Character c)
    {
        characters.Add(c);
        c.Node.Name = NamePrefix + characterIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        characterIndex++;
    }

    public void RemoveCharacter(Character c) => characters.Remove(c);

    /// <summary>Loads every body model labelled "Model/Character" into <see cref="characterModels"/>.</summary>
    public void LoadResource() =>
        ResourceMgr.Instance.LoadAssetsAsyncByLable<Node>(CharacterLabel, models => characterModels.AddRange(models));

    public Character GetCharacter()
    {
        var node = Context.Instantiate(characterPrefab!, Node);
        var character = node.GetComponent<Character>()!;
        var model = GetNormalModel(node);
        if (model is not null)
        {
            character.Init(model, false);
        }
        return character;
    }

    public Character[] GetCharacterForCar(int count)
    {
        var list = new Character[count];
        for (var i = 0; i < count; i++)
        {
            list[i] = GetCharacter();
        }
        return list;
    }

    public Character[] GetCharacterForBus(int count)
    {
        Log.Info(BusLog + ((int)(count * 0.1f)).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return GetCharacterForCar(count);
    }

    public void SetAnimationSpeed(float speed)
    {
        foreach (var c in characters)
        {
            c.SetWalkAnimationSpeed(speed);
        }
    }

    /// <summary>No VIP visitors are rolled.</summary>
    public bool GetVipRatio() => false;

    protected override void Update()
    {
        var dt = Context.Time.DeltaTime;
        // Arrival actions may add or remove visitors while the loop runs.
        for (var i = 0; i < characters.Count; i++)
        {
            characters[i].Step(dt);
        }
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < characters.Count; i++)
        {
            characters[i].LateStep();
        }
    }
}
