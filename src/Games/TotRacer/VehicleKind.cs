namespace Brightnook.Games.TotRacer;

/// <summary>A kind of vehicle, with the level and the model that were last chosen for it. The kart race is all about the car.</summary>
public sealed record VehicleKind(string Name)
{
    public static readonly VehicleKind Car = new("Car"), Rocket = new("Rocket"), Tractor = new("Tractor");
    public static readonly VehicleKind Ski = new("Ski"), Ninja = new("Ninja");
    public static readonly IReadOnlyList<VehicleKind> All = [Car, Rocket, Tractor, Ski, Ninja];

    public static VehicleKind Current => All.ElementAtOrDefault(Prefs.Plain.GetInt("CurrentGame")) ?? Ninja;

    /// <summary>From 0.</summary>
    public int Level
    {
        get => Math.Clamp(Prefs.Plain.GetInt(Name + "Level"), 0, Course.Count - 1);
        set => Prefs.Plain.SetInt(Name + "Level", value);
    }

    public string RaceScene => Name + "Racing";

    /// <summary>Its own lobby if the app has one, else the car's.</summary>
    public string BackScene => Assets.Exists(Name + "Main.scene") ? Name + "Main" : TotRacerFamily.ShortLobby;

    public int Choice(int models) => Math.Clamp(Prefs.Plain.GetInt(Name + "Choose"), 0, models - 1);
    public void Choose(int model) => Prefs.Plain.SetInt(Name + "Choose", model);
}
