/*
 * Checks that clock times are put into words from recorded clips, in four languages. The audio
 * table of the current language holds rules for each list, and the first rule that holds for a
 * time names the clips to join. One test walks through all the minutes of each list, another
 * compares chosen times with full phrases, and the last asks for things that do not exist. The
 * menu or a scene is opened first, so that the language and its sounds are loaded.
 */
using Brightnook.Games.Time;

namespace Brightnook.Tests.Time;

public class SpokenTimeTests
{
    /// <summary>
    /// These names are keys of the audio table, so they must match it letter for letter.
    /// </summary>
    private static readonly string[] Lists = ["AMPMSimple", "_24Hour", "AMPMNormal", "StopTime", "QuizTime"];

    [Theory, InlineData("EN"), InlineData("ES"), InlineData("DE"), InlineData("FR")]
    public void Every_time_of_every_list_has_all_its_clips_and_sounds_like_no_other(string language) =>
        Play.With(language).FromMenu("TimeGame", _ =>
        {
            var table = AudioFormat.ParseTable(Assets.Text(TimeAudio.TableKey(Language.Current)).Text);
            foreach (var list in Lists)
            {
                var said = new HashSet<string>();
                // Lists that tell the halves of the day apart cover 1440 minutes, the others 720.
                var hours = list is "_24Hour" or "AMPMNormal" ? 24 : 12;
                // Minutes beyond 59 carry into the hours: (0, 205) is 03:25.
                foreach (var time in Enumerable.Range(0, 60 * hours).Select(minute => new ClockTime(0, minute)))
                {
                    var spoken = TimeAudio.getAudioList(time, list);
                    // A clip that is missing would be left out silently, so the count is held
                    // against the rule's.
                    Assert.Equal(table[list].First(rule => rule.Holds(time)).sounds.Length, spoken.Clips.Length);
                    Assert.InRange(spoken.Clips.Length, 1, 4);
                    Assert.True(said.Add(Words(spoken)), $"{list} says {time} like another time");
                    // The written caption must agree with the voice, apart from a leading "la" or
                    // "las" and the two spellings "demi" and "demie".
                    if (list == "QuizTime")
                        Assert.Equal(Plain(spoken.Caption).Replace("demie", "demi"), WithoutArticle(Words(spoken)).Replace("demie", "demi"));
                }
            }

            foreach (var template in table["General"])
                Assert.Equal(template.sounds.Length, TimeAudio.getAudioList(template.text!, new ClockTime(0, 0), "_24Hour").Clips.Length);
        });

    [Theory]
    [InlineData("EN", "AMPMSimple 11:45 quarter to twelve", "AMPMNormal 15:05 three oh five p m", "_24Hour 00:00 midnight")]
    [InlineData("ES", "QuizTime 00:45 la una menos cuarto", "AMPMNormal 14:10 las dos y diez de la tarde", "StopTime 01:00 la una en punto")]
    [InlineData("DE", "AMPMSimple 03:30 halb vier", "QuizTime 00:25 fünf vor halb eins", "_24Hour 01:21 ein uhr einundzwanzig")]
    [InlineData("FR", "QuizTime 11:50 midi moins dix", "AMPMNormal 00:21 minuit vingt et une", "_24Hour 13:00 treize heures")]
    public void Times_are_said_as_people_say_them(string language, params string[] cases) => Play.With(language).FromMenu("TimeGame", _ =>
    {
        // Splits into list, time and phrase; the limit of three keeps the spaces within the
        // phrase.
        foreach (var parts in cases.Select(line => line.Split(' ', 3)))
            Assert.Equal(parts[2], Words(TimeAudio.getAudioList(ClockTimeTests.At(parts[1]), parts[0])));
    });

    [Fact]
    public void What_is_missing_is_left_out_and_the_game_still_unlocks() => Play.Scene(TimeFamily.Set, child =>
    {
        Assert.Empty(TimeAudio.getAudioList("NoSuchTemplate", default, "_24Hour").Clips);
        Assert.Empty(TimeAudio.getAudioList(default, "NoSuchList").Clips);
        Assert.Empty(TimeAudio.getAudioList("noSuchClip").Clips);

        child.Tick();
        // The sounds are let go while the scene is starting; the question must still open, in
        // silence.
        TimeAudio.ReleaseAudio();
        child.WaitForQuestion();
        Assert.Empty(child.Said);
    });

    private static string Words(SpokenTime spoken) => Plain(string.Join(' ', spoken.Clips.Select(clip => clip.Words)));

    /// <summary>
    /// Removes full stops, curly apostrophes and capitals, so that only the words are compared.
    /// </summary>
    private static string Plain(string words) => words.Replace(".", "").Replace('’', '\'').ToLowerInvariant();

    private static string WithoutArticle(string words) => words.Split(' ', 2) is ["la" or "las", var rest] ? rest : words;
}
