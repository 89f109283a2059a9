namespace Brightnook.Games.Main;

/// <summary>Shows a notice when the family's language isn't English, in a lobby whose games speak nothing else.</summary>
public sealed class EnglishOnlyCheck(Node englishImage) : Component
{
    /// <summary>The notice's size in canvas units, for a scene that places it itself.</summary>
    public static readonly Vec2 NoticeSize = (760, 160);

    /// <summary>The notice, by default in the top right corner of a canvas.</summary>
    public static Node Notice(Vec2? at = null)
    {
        var notice = Picture("Notice", "Main/english-only")
            .With(Caption("english_only", at: (75, 6), size: (520, 100), fontSize: 60))
            .Hidden();
        return new Node("EnglishOnly", at ?? World.Current.Stage.Max - NoticeSize / 2 - (70, 90), layer: Layer.Top)
        {
            new EnglishOnlyCheck(notice),
            notice,
        };
    }

    protected override void Start() => englishImage.Active = Language.Current != Language.English;
}
