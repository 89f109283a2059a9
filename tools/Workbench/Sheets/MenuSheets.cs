using Brightnook.Games.Controls;
using Brightnook.Games.Main;

namespace Brightnook.Workbench.Sheets;

/// <summary>
/// Every card that the menu can show, in its order, with its caption, whether or not its family is there yet: to see at a glance
/// that each picture says what its game is, and that no two look alike.
/// </summary>
internal sealed class MenuCards() : Sheet("Main", "cards")
{
    public override int Columns => 6;

    public override IEnumerable<Shot> Shots => Enum.GetValues<MenuIcon>().Select(icon => new Shot($"{(int)icon:00} {icon}", () =>
        Ui.Picture("Card", $"Main/Menu/Cards/{icon}").With(
            Ui.Label("Title", LanguageSetting.getTranslate($"menu_{icon}"), (0, -516), (880, 160), 118))));
}
