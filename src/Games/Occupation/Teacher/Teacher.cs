namespace Brightnook.Games.Occupation;

/// <summary>The teacher takes a pencil, a book and an apple, and wipes the chalk dust off two boards to show the class its lessons.</summary>
public static class Teacher
{
    private const string Art = "Occupation/Teacher/";

    public static Job Job { get; } = new("Teacher", Palette.Orange,
        new Dressing(Art + "person", Art + "classroom",
        [
            new Tool("occupation_pencil", "TeacherPencil", "stock/pencil", BodyPart.Chest, "Occupation/Common/Audio/pop") { Size = 170 },
            new Tool("occupation_book", "TeacherBook", "stock/green-book", BodyPart.Hand, "Occupation/Librarian/Audio/page"),
            new Tool("occupation_apple", "TeacherApple", "stock/red-apple", BodyPart.OtherHand, "Occupation/Common/Audio/pop"),
        ]),
        () => ClassroomScene.Build(new TeacherControl()));
}
