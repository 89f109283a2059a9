namespace Brightnook.Games.Main;

/// <summary>The store that installed the app.</summary>
public enum MarketplaceEnum
{
    GOOGLE,
    AMAZON,
    UNSUPPORTED,
}
