namespace Brightnook.Games.Main;

/// <summary>
/// Fills a scene's texts and localized pictures, each by the name of its node. It goes on the scene's root, whose controller calls
/// <see cref="updateTranslation"/> as it starts.
/// </summary>
public sealed class LanguageTranslation : Component
{
    /// <summary>Stays after filling, and so follows a change of language; it also leaves the last scene's pictures loaded.</summary>
    public bool dontDestroy;

    /// <summary>Holds its pictures for good, where otherwise the next scene's fill releases them.</summary>
    public bool keepSprite;

    public List<Text> textTranslations = [];
    public List<SpriteRenderer> spriteTranslations = [];
    public List<Image> imageTranslations = [];

    private int runningChains;

    public void updateTranslation()
    {
        if (!dontDestroy)
            CentralControl.Instance.clearCache();

        foreach (var text in textTranslations)
            text.Value = LanguageSetting.getTranslate(text.Node.Name);
        StartChain(spriteTranslations);
        StartChain(imageTranslations);

        if (!dontDestroy && !IsDestroyed)
            Destroy();
    }

    private void StartChain(IReadOnlyList<PictureRenderer> renderers)
    {
        if (renderers.Count == 0)
            return;

        runningChains++;
        LanguageSetting.SetTranslationLoadComplete(false);
        LoadPicture(renderers, 0);
    }

    /// <summary>Loads one picture after another. The chain ends early at a picture that fails, and when its scene has been left.</summary>
    private void LoadPicture(IReadOnlyList<PictureRenderer> renderers, int index)
    {
        var renderer = renderers[index];
        Assets.Load<Sprite>(Language.Current.PictureKey(renderer.Node.Name)).Then(load =>
        {
            var isShown = load.Succeeded && !renderer.IsDestroyed;
            if (isShown)
                Show(load, renderer);

            if (isShown && index + 1 < renderers.Count)
                LoadPicture(renderers, index + 1);
            else if (--runningChains == 0)
                LanguageSetting.SetTranslationLoadComplete(true);
        });
    }

    private void Show(Handle<Sprite> picture, PictureRenderer renderer)
    {
        renderer.Sprite = picture.Result;
        (renderer as Image)?.SetNativeSize();
        if (!keepSprite)
            CentralControl.Instance.SetHandler = picture;
    }
}
