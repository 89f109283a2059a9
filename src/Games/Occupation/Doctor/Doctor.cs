namespace Brightnook.Games.Occupation;

/// <summary>The doctor puts on a coat, a stethoscope, a head mirror and a thermometer, finds a broken bone, and treats a second patient.</summary>
public static class Doctor
{
    private const string Art = "Occupation/Doctor/";

    public static Job Job { get; } = new("Doctor", Palette.Blue,
        new Dressing(Art + "person", Art + "clinic",
        [
            new Tool("occupation_whitecoat", "DoctorCoat", Art + "coat", BodyPart.Torso, "Occupation/Common/Audio/pop") { Size = 540, Nudge = (0, -40) },
            new Tool("occupation_stethoscope", "DoctorStethoscope", "stock/stethoscope", BodyPart.Neck, "Occupation/Common/Audio/pop"),
            new Tool("occupation_headmirror", "DoctorHeadMirror", Art + "head-mirror", BodyPart.Head, "Occupation/Common/Audio/pop")
            {
                Nudge = (0, -40),
            },
            new Tool("occupation_thermometer", "DoctorThermometer", "stock/thermometer", BodyPart.Chest, "Occupation/Common/Audio/pop"),
        ]),
        () => ClinicScene.Build(new DoctorControl()));
}
