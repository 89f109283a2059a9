namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>What the letter page asks of the class on a letter's picture.</summary>
public interface IAlphabetAnimation
{
    /// <summary>Plays the letter's animation once, and unlocks the page when it is done.</summary>
    void Init();
}
