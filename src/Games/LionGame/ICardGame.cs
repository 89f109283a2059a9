namespace Brightnook.Games.LionGame;

/// <summary>A game in which cards are dragged into gaps, judged by the sequencer.</summary>
public interface ICardGame
{
    void PlayPickSound();

    void WrongAnimation();

    /// <summary>The right card has been dropped on its gap, and input is locked.</summary>
    /// <returns>Whether that finishes the game's question.</returns>
    bool Fill(Node zone, Node card);
}
