namespace Brightnook.Games.Time;

/// <summary>Fills the placeholders of a time rule.</summary>
public static class TimePatterns
{
    /// <summary>A clip's name, with the numbers in digits: "hour_hh+" at 3:45 is "hour_4".</summary>
    public static string ClipName(string pattern, ClockTime time) =>
        Numbers(time).Aggregate(pattern, (name, number) => name.Replace(number.Mark, $"{number.Value}"));

    /// <summary>A caption, whose placeholders stand in double quotes, with the numbers in words.</summary>
    /// <param name="pattern">The rule's text.</param>
    /// <param name="time">What to tell.</param>
    /// <param name="translate">Gives the word for a key.</param>
    /// <param name="isSpanish">Spanish hours are feminine.</param>
    public static string Caption(string pattern, ClockTime time, Func<string, string> translate, bool isSpanish)
    {
        var (hour, nextHour, minute) = (time.Numeral, time.Hour + 1, time.Minute);
        (string Mark, string Text)[] words =
        [
            ("RuS1", hour switch { 1 => "час", <= 4 => "часа", _ => "часов" }),
            ("RuS2", minute switch { 1 or 21 => "минута", 2 or 3 or 4 or 22 or 23 or 24 => "минуты", _ => "минут" }),
            ("MS", Plural(minute)),
            ("MS+", Plural(60 - minute)),
            ("MS/", Plural(Math.Abs(minute - 30))),
            ("HS", Plural(hour)),
            ("HS+", Plural(nextHour)),
            ("SH1", hour == 1 ? Word("SH1") : Quoted("hh")),
            ("SH1+", nextHour == 1 ? Word("SH1") : Quoted("hh+")),
            .. Numbers(time).Select(number => (number.Mark, Word(isSpanish && number is ("hh" or "hh+", 1) ? "1_f" : $"{number.Value}"))),
        ];
        return words.Aggregate(pattern, (caption, word) => caption.Replace(Quoted(word.Mark), word.Text));

        // The table's number words are capitalised to stand alone; here they stand within a sentence.
        string Word(string key) => translate(key).ToLowerInvariant();
    }

    /// <summary>The longer marks come first, so that "hh" doesn't eat the start of "hh+".</summary>
    private static (string Mark, int Value)[] Numbers(ClockTime time) =>
    [
        ("hh+", time.Hour + 1),
        ("hh", time.Numeral),
        ("HH", time.HourOfDay),
        ("MM/", Math.Abs(time.Minute - 30)),
        ("MM+", 60 - time.Minute),
        ("MM", time.Minute),
    ];

    private static string Plural(int number) => number == 1 ? "" : "s";

    private static string Quoted(string mark) => $"\"{mark}\"";
}
