namespace Brightnook.Games.MusicFactory;

// The strip along the bottom, which shows the players or the keyboard, and the list of speeds.
public sealed partial class MusicFactoryControl
{
    private const float StripMargin = 60;
    private const float SwitchRoom = 330;
    private const float SpeedListSeconds = 3;
    private const float NoteRoom = 90;

    /// <summary>Shows the keyboard in place of the players, or the players again.</summary>
    public void switchKeyboard()
    {
        var showKeys = !keyboard.Active;
        keyboard.Active = showKeys;
        scrollView.Content.Active = !showKeys;
        scrollView.Node["KeyboardButton/Face/Glyph"].Get<Image>().Sprite =
            Assets.Sprite(showKeys ? "stock/frog" : "stock/musical-keyboard");
    }

    /// <summary>A key sounds its piano note, and writes it in the grid.</summary>
    public void pressKey(int key)
    {
        Effects.PlayOneShot(Assets.Clip(Band.NoteClip(Band.Piano, key)));
        keyboardKey(key);
    }

    public void openSpeeds()
    {
        speedButton[0].Active = true;
        speedButton[1].Active = false;
        Invoke(autoCloseSpeed, SpeedListSeconds);
    }

    /// <summary>An entry of the list: the speed, its name on the button, and the list closes.</summary>
    public void chooseSpeed(int index)
    {
        updateSpeed(index);
        speedButton[1]["Face/Animal"].Get<Image>().Sprite = Assets.Sprite(FactoryScene.SpeedPictures[index]);
        autoCloseSpeed();
    }

    /// <summary>The strip spans the stage, less a margin at each end and the room for the switch at its right.</summary>
    private void LayOutStrip()
    {
        var viewport = scrollView.Node["Viewport"];
        var width = screenWidth - 2 * StripMargin - SwitchRoom;

        // Taller than the strip, so that the notes that fly up from a player as it plays aren't cut off.
        viewport.Size = (width, scrollView.Content.Size.Y + 2 * NoteRoom);
        viewport.Position = (-screenWidth / 2 + StripMargin + width / 2, NoteRoom);
        scrollView.Content.Y = -NoteRoom;
        scrollView.Node["KeyboardButton"].X = screenWidth / 2 - StripMargin - SwitchRoom / 2;
        keyboard.Size = (width, keyboard.Size.Y);
        keyboard.Position = (-width / 2, -NoteRoom);
        scrollView.Home();
    }
}
