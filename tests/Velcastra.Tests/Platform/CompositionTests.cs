using Velcastra.Desktop.Windowing;
using Velcastra.Dev.Driving;
using Velcastra.Ui.Input;

namespace Velcastra.Tests.Platform;

/// <summary>What reaches a field of what an input method composes, in the orders that X input methods were seen to deliver it.</summary>
public sealed class CompositionTests
{
    // Steps: "~text" shows a composition, "+text" delivers text, "*text" is the input method's commit, "!" is a key let by, "^" a
    // press of the pointer, "," a frame's end and "." one after the time that a key waits for its composition.
    [Theory]
    [InlineData("~v|~viê|~việt|!|~|+ |~việt|~|+việt|~n|.", "việt|key| ", "n")]
    [InlineData("~việt|!|+ |,|~việt|,|+việt|,", "việt|key| ", "")]
    [InlineData("~việt|!|+ |~việt|+việt|.", "việt|key| ", "")]
    [InlineData("~na|!|+ |~nam|~|+nam|.", "nam|key| ", "")]
    [InlineData("~việt|!|~|.|+việt", "việt|key", "")]
    [InlineData("~zhong|~中国|~|+中国|.", "中国", "")]
    [InlineData("~にほんご|^|+にほんご|+a", "にほんご|a", "")]
    [InlineData("~a|!|.|!|+a", "a|key|key|a", "")]
    [InlineData("!|+x|~y", "key|x", "y")]
    [InlineData("~viêt|~|!|+ |~viêt|~việt|~|+việt|.", "việt|key| ", "")]
    [InlineData("~v|~|!|+ |.", "key| ", "")]
    [InlineData("~v|~|.|!|+ ", "key| ", "")]
    [InlineData("~việt|~|+việt|!|+ ", "việt|key| ", "")]
    [InlineData("~viêt|!|*việt|~viêt|~việt|~|.", "việt|key", "")]
    public void A_composition_lands_once_and_ahead_of_the_key_that_ended_it(string steps, string landed, string shownAtLast)
    {
        var (typed, shown) = (new List<string>(), "");
        var clock = new ManualClock(DateTimeOffset.UnixEpoch);
        var composition = new Composition(clock, typed.Add, composing => shown = composing.Text);

        foreach (var step in steps.Split('|'))
        {
            switch (step[0])
            {
                case '~': composition.Edit(Composing.Of(step[1..])); break;
                case '+': composition.Deliver(step[1..]); break;
                case '*': composition.Commit(step[1..]); break;
                case '!': composition.Press(() => typed.Add("key")); break;
                case '^': composition.End(); break;
                case ',': composition.Settle(); break;
                case '.':
                    clock.Pass(Composition.Patience);
                    composition.Settle();
                    break;
            }
        }

        Assert.Equal(landed, string.Join('|', typed));
        Assert.Equal(shownAtLast, shown);
    }
}
