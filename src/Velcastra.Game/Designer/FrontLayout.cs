namespace Velcastra.Game.Designer;

/// <summary>How high the screen is and where the parts around it sit, in canvas units from the middle of the front view, y up.</summary>
public readonly record struct FrontLayout(float ScreenHeight, float CameraY, float SpeakerY, float HomeButtonY)
{
    public const float CameraX = -68;
    public const float SpeakerX = 0.5f;

    // A block for each body height, in it a line for each front angle, on it the three screen heights.
    private static readonly FrontLayout[] Table =
    [
        new(540, 318, 317, -318), new(580, 328, 327, -328), new(620, 338, 337, -338),
        new(510, 310, 310, -311), new(550, 320, 320, -321), new(590, 330, 330, -331),
        new(480, 303, 302, -303), new(520, 313, 312, -313), new(560, 323, 322, -323),

        new(575, 335, 335, -335), new(615, 345, 345, -345), new(655, 355, 355, -355),
        new(545, 327, 327, -328), new(585, 337, 337, -338), new(625, 347, 347, -348),
        new(515, 320, 320, -320), new(555, 330, 330, -330), new(595, 340, 340, -340),

        new(607, 351.5f, 351.5f, -351.5f), new(650, 361.5f, 361.5f, -361.5f), new(690, 371.5f, 371.5f, -371.5f),
        new(580, 343.5f, 343.5f, -344.5f), new(620, 353.5f, 353.5f, -354.5f), new(660, 363.5f, 364.5f, -364.5f),
        new(550, 336.5f, 336.5f, -336.5f), new(590, 346.5f, 346.5f, -346.5f), new(630, 356.5f, 356.5f, -356.5f),
    ];

    // The few layouts that hold for one body width only.
    private static readonly Dictionary<(int Width, int Height, int Angle, int ScreenHeight), FrontLayout> Exceptions = new()
    {
        [(1, 1, 1, 3)] = new(620, 334, 333, -338),
        [(2, 1, 2, 2)] = new(550, 321, 320, -321),
        [(2, 1, 2, 3)] = new(590, 330, 330, -330),
        [(1, 2, 1, 1)] = new(575, 335, 334, -335),
        [(1, 2, 1, 2)] = new(615, 345, 344, -345),
        [(2, 2, 3, 2)] = new(555, 321, 320, -330),
        [(1, 3, 2, 3)] = new(660, 363.5f, 363.5f, -364.5f),
        [(2, 3, 2, 3)] = new(660, 364.5f, 364.5f, -364.5f),
    };

    public static FrontLayout For(int width, int height, int angle, int screenHeight) =>
        Exceptions.GetValueOrDefault((width, height, angle, screenHeight), Table[9 * (height - 1) + 3 * (angle - 1) + screenHeight - 1]);
}
