namespace Brightnook.Games.Occupation;

/// <summary>The jobs that the town square offers, in the order of its cards. Only finished jobs stand here.</summary>
public static class Jobs
{
    public static IReadOnlyList<Job> All { get; } =
    [
        BusDriver.Job,
        Cashier.Job,
        Chef.Job,
        Dentist.Job,
        Doctor.Job,
        FireFighter.Job,
        Librarian.Job,
        Mechanic.Job,
        Pilot.Job,
        Teacher.Job,
    ];

    /// <summary>The jobs whose names are spoken when their card is tapped; the others have no such clip.</summary>
    public static readonly IReadOnlyList<string> Spoken =
        ["BusDriver", "Cashier", "Chef", "Dentist", "Doctor", "FireFighter", "Librarian", "Teacher"];

    public static Job Named(string? name) => All.FirstOrDefault(job => job.Name == name) ?? All[0];
}
