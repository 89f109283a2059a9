namespace Brightnook.Games.WorkSheet;

/// <summary>Pages to print. They have a button of their own in the menu rather than a card.</summary>
public sealed class WorkSheetFamily() : Family("WorkSheet")
{
    public override void Declare(Shelf shelf) => shelf
        .Scene(ShellScenes.WorkSheet, WorkSheetScene.Build)
        .Pack(WorkSheetDownload.workSheetLabel, "WorkSheet");
}
