namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The end of the hair salon: her decorations alone are photographed, over nothing, from the middle of the stage and stored, so
/// that the scenes after show them on her. Everything else under the canvas is hidden for the moment of the capture.
/// </summary>
public sealed class HairSave : SalonStep
{
    public const string Picture = "HairDeco";
    public const int widthPhoto = 500;
    public const int heightPhoto = 500;

    private readonly List<Node> storeObj = [];

    /// <summary>The step draws nothing: it takes its picture as it begins, and reports.</summary>
    public static Node Build() => new Node("HairSave") { new HairSave() }.With(Anchor.Stretch());

    protected override void Start()
    {
        var screenCamera = Node.Root["Main Camera"].Get<Camera>();
        var canvas = Node.Root["Canvas"];
        var deco = canvas.Find("Customer/DecoPlace/Deco");
        HashSet<Node> kept = [canvas, canvas["Customer"], canvas["Customer/DecoPlace"], Node, Node.Parent!];
        if (deco is not null)
            kept.UnionWith(deco.Subtree());
        foreach (var node in canvas.Subtree().Where(node => node.Active && !kept.Contains(node)))
            storeObj.Add(node);
        foreach (var node in storeObj)
            node.Active = false;

        var capture = new Texture(widthPhoto, heightPhoto);
        var clear = screenCamera.ClearColor;
        screenCamera.ClearColor = Color.Clear;
        screenCamera.RenderTo(capture, only: Node.Root);
        screenCamera.ClearColor = clear;
        CustomerStore.Write(Customer, Picture, capture);

        foreach (var node in storeObj)
            node.Active = true;
        storeObj.Clear();
        Done();
    }
}
