/*
 * Shows four recipe cards in a fixed row and opens the one on which the finger is lifted. Declare
 * registers the scene and the aliases under which Start loads the spoken dish names.
 * updateHitCollider keeps the card under the finger in hitCollid, and updateEndMove hands it to
 * Open, which says the name and then leaves for the recipe. A card finds its clip by its place in
 * Cards, and its scene by the dish's name in CookingFamily.
 */
namespace Brightnook.Games.Cooking;

/// <summary>An earlier lobby of four cards that stand still, in English only. No game leads to it.</summary>
public sealed class CookingMainOld : GameControl
{
    public const string Key = "Cooking/Scenes/CookingMainOld";

    private const string Names = "Assets/Games/AddressAssets/VoiceOver/English/Cooking/";
    private const string TitleVoice = "Language/English/Voice/MainVoiceover_";
    /// <summary>
    /// Turns the X of Cards into stage units: 3.1 becomes 465 and 9.3 becomes 1395, so neighbours
    /// stand 930 apart.
    /// </summary>
    private const float CardUnit = 150;

    /// <summary>Each card's dish, and its place in the row.</summary>
    private static readonly (string Dish, float X)[] Cards = [("IceCream", -3.1f), ("Pizza", 3.1f), ("Waffle", 9.3f), ("CupCake", -9.3f)];

    /// <summary>
    /// Cleared when a card opens and set again by backHome, so the title isn't repeated on return
    /// from a recipe.
    /// </summary>
    private static readonly PerWorld<bool> firstEntry = new(() => true);

    private static ref bool isFirstEntry => ref firstEntry.Current;

    private Node? hitCollid;
    /// <summary>
    /// In the order of Cards. Null until loading ends, which keeps the cards from opening; empty if
    /// it failed, and then they open without a clip.
    /// </summary>
    private IReadOnlyList<AudioClip>? names;
    private bool isOpening;

    public static void Declare(Shelf shelf)
    {
        shelf.Scene(Key, () => Build(new CookingMainOld()))
            .Alias($"{TitleVoice}{(int)MenuIcon.Cooking}.mp3", Language.English.VoiceKey($"MainVoiceover_{(int)MenuIcon.Cooking}"));
        foreach (var (dish, _) in Cards)
            shelf.Alias(NameKey(dish), Language.English.VoiceKey("Cooking/" + dish));
    }

    public override void updateHitCollider(Collider collision, bool isEnter) => hitCollid = isEnter ? collision.Node : null;

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is { } card && names is not null && !isOpening)
            StartRoutine(Open(card));
    }

    protected override void Start()
    {
        Central.InitLoading(false);
        if (isFirstEntry)
            Voice.Play(Assets.Clip($"{TitleVoice}{(int)MenuIcon.Cooking}"));

        Assets.LoadAll<AudioClip>(Cards.Select(card => NameKey(card.Dish))).Then(this, load =>
        {
            if (!load.Succeeded)
                Log.Write("Init Async Operation Failed: " + load.Error);
            names = load.Succeeded ? load.Result : [];
        });
    }

    private static string NameKey(string dish) => Names + dish.ToLowerInvariant() + ".wav";

    private static Node Build(CookingMainOld lobby) => Stage(lobby,
        Backdrop("Cooking/CookingMain/cafe"),
        CookingLobbyScene.Chef(out _),
        new Node("Cards", (0, -330))
        {
            from card in Cards
            join dish in CookingFamily.Dishes on card.Dish equals dish.Name
            select Card(dish.Name, dish.Card, dish.Caption, dish.Color, (card.X * CardUnit, 0)).HitZone(),
        },
        BackButton(lobby.backHome));

    private void backHome()
    {
        isFirstEntry = true;
        LeaveForMenu();
    }

    private IEnumerable<Wait> Open(Node card)
    {
        (isOpening, isFirstEntry) = (true, false);
        card.Punch(-0.06f);
        // With an empty list ElementAtOrDefault yields null instead of throwing.
        yield return Say(names!.ElementAtOrDefault(Array.FindIndex(Cards, each => each.Dish == card.Name)));

        isOpening = false;
        // The scene may have begun to leave while the name was said, and a second departure must
        // not follow.
        if (IsLeaving)
            yield break;
        Central.InitLoading(true);
        LeaveFor(CookingFamily.Dishes.First(dish => dish.Name == card.Name).Scene);
    }
}
