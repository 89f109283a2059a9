namespace Brightnook.Platform;

/// <summary>The other programs and services of a device that the grown-ups' pages hand things to.</summary>
public sealed record Outside(Links Links, Gallery Gallery)
{
    /// <summary>The store's own review dialog; a desktop has none.</summary>
    public IStoreReview? Review { get; init; }

    /// <summary>The sign-in services that are connected; a desktop has none.</summary>
    public IReadOnlyList<ISignIn> SignIns { get; init; } = [];

    public static Outside Desktop() => new(new Links(SystemOpener.Open), new Gallery(PicturesFolder(), SystemOpener.Open));

    /// <summary>A device that opens nothing and keeps its pictures in <paramref name="picturesFolder"/>.</summary>
    public static Outside Sealed(string picturesFolder) => new(new Links(_ => false), new Gallery(picturesFolder, _ => false));

    public ISignIn? SignIn(SignInService service) => SignIns.FirstOrDefault(signIn => signIn.Service == service);

    private static string PicturesFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
}
