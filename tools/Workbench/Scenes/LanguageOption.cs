/*
 * Adds a `--language` option that falls back to English and rejects codes that Language.All
 * doesn't list.
 */
using System.CommandLine;
using Brightnook.Games.Main;

namespace Brightnook.Workbench.Scenes;

internal sealed class LanguageOption : Option<string>
{
    public LanguageOption() : base("--language")
    {
        DefaultValueFactory = _ => Language.English.Code;
        this.AcceptOnlyFromAmong([.. Language.All.Select(language => language.Code)]);
    }
}
