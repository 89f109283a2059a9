namespace Brightnook.Games.Occupation;

/// <summary>The dentist puts on a coat, a mask and goggles, takes a toothbrush, and brushes a patient's teeth clean.</summary>
public static class Dentist
{
    private const string Art = "Occupation/Dentist/";

    public static Job Job { get; } = new("Dentist", Palette.Green,
        new Dressing(Art + "person", Art + "surgery",
        [
            new Tool("occupation_coat", "DentistCoat", "stock/lab-coat", BodyPart.Torso, "Occupation/Common/Audio/pop"),
            new Tool("occupation_mask", "DentistMask", Art + "mask", BodyPart.Face, "Occupation/Common/Audio/pop"),
            new Tool("occupation_goggles", "DentistGoggles", "stock/goggles", BodyPart.Eyes, "Occupation/Common/Audio/pop"),
            new Tool("occupation_toothbrush", "DentistToothbrush", "stock/toothbrush", BodyPart.Hand, Art + "Audio/Cleaning"),
        ]),
        () => SurgeryScene.Build(new DentistControl()));
}
