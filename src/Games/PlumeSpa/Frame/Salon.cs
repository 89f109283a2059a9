namespace Brightnook.Games.PlumeSpa;

/// <summary>What every scene of the salon shares: the keys of the visit's chain, the stored choices and the chosen customer.</summary>
public static class Salon
{
    public const string Art = "PlumeSpa/";

    public const string Lobby = "SalonMain";
    public const string MakeUp = "SalonMakeUp";
    public const string Hair = "SalonHair";
    public const string Nail = "SalonNail";
    public const string Foot = "SalonFoot";
    public const string Body = "SalonBody";
    public const string Dress = "SalonDress";
    public const string Gallery = "SalonGallery";

    /// <summary>The plain preference that holds the chosen customer.</summary>
    public const string CustomerKey = "SalonCustomer";

    /// <summary>The plain preference that is 1 while a visit begun at level 0 is under way.</summary>
    public const string FirstGameKey = "firstGame";

    /// <summary>Canvas units in one unit of the world in every salon scene; the steps' factors assume it.</summary>
    public const float UnitsPerWorld = 200;

    /// <summary>The camera's half-height that gives <see cref="UnitsPerWorld"/>.</summary>
    public const float HalfHeight = 5.12f;

    /// <summary>Three customers, one for each colour of brows.</summary>
    public const int Customers = 3;

    /// <summary>The scenes that exist, of those that a visit reaches; the chain stops short of the others.</summary>
    public static readonly IReadOnlySet<string> Built = new HashSet<string> { Lobby, MakeUp, Hair, Nail, Foot, Body, Dress, Gallery };

    /// <summary>The chosen customer.</summary>
    public static int Customer => Prefs.Plain.GetInt(CustomerKey);

    /// <summary>The folder of a customer's built-in pictures.</summary>
    public static string GirlArt(int customer) => $"{Art}Girl_{customer}/";

    /// <summary>A scene of the chain, or the lobby while the scene is still to come.</summary>
    public static string Existing(string scene) => Built.Contains(scene) ? scene : Lobby;
}
