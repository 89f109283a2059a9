/*
 * Build makes the step's node and a panel whose options each call an update method on the same
 * instance. Start later finds the customer's pictures, gives them default sprites and colours, and
 * slides the panel in. The choices and the confirm button do nothing while animationLock is set,
 * which is until that slide ends and again from confirming on. The order hair, top, fringe, fringe
 * top runs through Options, defaultSprite, the hair array and its colours, so a change to one must
 * be made in the others. Confirming slides the panel out and then calls Done.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The hair style: options for her hair, its top, her fringe and its top, and none at all, each shown at once in her colour.</summary>
public sealed class HairStyle : SalonStep
{
    private const string Art = HairScene.Art + "Style/";
    /// <summary>
    /// Darkens the hair and the fringe against their tops, which keep her own colour: a channel of
    /// 0.5 becomes 0.4 below and stays 0.5 on top.
    /// </summary>
    private const float DarkRatio = 0.8f;

    public string[] defaultSprite = [];
    public ChoicePanel panel = null!;

    private Image[] hair = [];
    private bool animationLock;

    /// <summary>How many pictures there are of each kind: hair, its tops, fringes, their tops.</summary>
    public static readonly (string Picture, int Count)[] Options = [("base", 6), ("top", 4), ("fringe", 5), ("fringe-top", 5)];

    public static Node Build()
    {
        var step = new HairStyle();
        var options = new List<Node>();
        foreach (var (index, (picture, count)) in Options.Index())
        {
            for (var i = 0; i < count; i++)
            {
                var sprite = Assets.Sprite(Art + $"{picture}-{i}");
                // The place in Options decides which picture an option changes. The sprite is
                // declared inside the loop, so each action keeps its own one.
                Action choose = index switch
                {
                    0 => () => step.updateHairBase(sprite),
                    1 => () => step.updateHairTop(sprite),
                    2 => () => step.updateFringeBase(sprite),
                    _ => () => step.updateFringeTop(sprite),
                };
                options.Add(ChoicePanel.Option($"{picture}-{i}", sprite, choose, Palette.Wood));
            }
            // Comes after the fringes and before their tops, so 6 + 4 + 5 options stand ahead of
            // it.
            if (index == 2)
                options.Add(ChoicePanel.Option("no-fringe", Assets.Sprite(Art + "no-fringe"), step.updateNoFringe));
        }
        var node = new Node("HairStyle") { step, ChoicePanel.Build(step.confirmButton, options) }.With(Anchor.Stretch());
        step.panel = node["PanelSide/Panel"].Get<ChoicePanel>();
        step.defaultSprite = ["style_hair", "style_hair_top", "style_fringe", "style_fringe_top"];
        return node;
    }

    public void updateHairBase(Sprite sprite)
    {
        if (!animationLock)
            Show(hair[0], sprite);
    }

    public void updateHairTop(Sprite sprite)
    {
        if (!animationLock)
            Show(hair[1], sprite);
    }

    public void updateFringeBase(Sprite sprite)
    {
        if (animationLock)
            return;
        // The choice of no fringe switches this node off, so a new fringe has to switch it on
        // again to be seen.
        hair[2].Node.Active = true;
        Show(hair[2], sprite);
    }

    public void updateFringeTop(Sprite sprite)
    {
        if (animationLock)
            return;
        hair[3].Node.Active = true;
        Show(hair[3], sprite);
    }

    public void updateNoFringe()
    {
        if (!animationLock)
            hair[2].Node.Active = hair[3].Node.Active = false;
    }

    public void confirmButton()
    {
        if (animationLock)
            return;
        animationLock = true;
        panel.SlideOut(Done);
    }

    protected override void Start()
    {
        ShowBackGlyph(Glyph.Back);
        hair = [ImageAt("Customer/Hair"), ImageAt("Customer/Hair/Top"), ImageAt("Customer/Fringe"), ImageAt("Customer/Fringe/Top")];
        var defaults = defaultSprite.Select(name => CustomerArt.Hair(Customer, name)).ToArray();
        for (var i = 0; i < hair.Length; i++)
            hair[i].Sprite = defaults[i];
        var own = HairScene.OwnColor(Customer);
        var dark = new Color(own.R * DarkRatio, own.G * DarkRatio, own.B * DarkRatio);
        (hair[0].Color, hair[1].Color, hair[2].Color, hair[3].Color) = (dark, own, dark, own);
        foreach (var image in hair)
        {
            (image.Node.Scale, image.Node.Rotation) = (Vec2.One, 0);
            // A default that has no sprite gives no size; its node keeps the old one and is hidden
            // just below.
            if (image.Sprite is { } sprite)
                image.Node.Size = sprite.Size * CustomerRig.HairShown;
            image.Node.Active = image.Sprite is not null;
        }
        animationLock = true;
        panel.SlideIn(() =>
        {
            panel.Confirm.Active = true;
            animationLock = false;
        });
    }

    /// <summary>A picture at twice its size, in the colour that the hair already has.</summary>
    private static void Show(Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.Node.Size = sprite.Size * CustomerRig.HairShown;
    }
}
