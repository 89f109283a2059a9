using Brightnook.Games.ROVAzirud;

namespace Brightnook.Tests.ROVAzirud;

public class PhonicsTests
{
    [Theory]
    [InlineData(PhonicsTopic.beginningSound, 0)]
    [InlineData(PhonicsTopic.endingSound, 18)]
    [InlineData(PhonicsTopic.shortVowel, 2)]
    public void A_visit_played_to_its_win_ticks_just_its_button(PhonicsTopic topic, int index) =>
        Play.With(before: () => new PhonicsChoice(topic, index).Store()).Scene(ROVAzirudFamily.PhonicsGame, child =>
        {
            PhonicsPlay.ToTheWin(child);
            child.Snapshot("the win");
            child.WaitForReward();

            var saved = child.SavedProfile;
            var ticks = new[] { saved.beginningSoundCheck, saved.endingSoundCheck, saved.shortVowelCheck };
            for (var tab = 0; tab < ticks.Length; tab++)
                Assert.Equal(Enumerable.Range(0, ticks[tab].Length).Select(i => tab == (int)topic && i == index), ticks[tab]);
            Assert.Equal(topic == PhonicsTopic.shortVowel ? 6 : 4, child.Sees<StarStrip>().Single().Lit);
            Assert.Equal(1, saved.giftProgress);

            child.Enter("Lobby");
            child.WaitForScene(ROVAzirudFamily.PhonicsLobby);
        });
}
