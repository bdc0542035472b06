using Velcastra.Ui.Text;

namespace Velcastra.Tests.Ui;

/// <summary>Tests of text as a returning player's game sets and types it.</summary>
public abstract class TextTests : IDisposable
{
    protected TestGame Game { get; } = TestGame.Returning();

    protected Typesetter Typesetter => Game.Stage.Typesetter;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
