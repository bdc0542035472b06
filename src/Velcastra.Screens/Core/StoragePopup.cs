/*
 * Shows the storage's content, capacity and hourly rate, and passes each press on to the game's
 * StoragePanel. The popup keeps no state of its own: its labels, bar and conditions are functions
 * that read the storage or the panel whenever they are asked. The constructor stacks the parts,
 * and Gauge builds the white box among them.
 */
namespace Velcastra.Screens.Core;

/// <summary>What the storage holds and how fast it fills, with the ways to empty and to enlarge it.</summary>
internal sealed class StoragePopup : Popup
{
    public StoragePopup(ScreenContext context)
        : base(context.Term("Storage/title"), Palette.Blue, width: 640)
    {
        var (storage, panel) = (context.Game.Storage, context.Game.StoragePanel);
        // A spotlight's IsReward can only be set at construction, so two of them with opposite
        // conditions share the place: the plain one until the storage is full, the one with rays
        // from then on.
        Content.Add(
        [
            new Spotlight("core/crate", size: 200) { Shown = () => !storage.IsFull },
            new Spotlight("core/crate", size: 200) { Shown = () => storage.IsFull, IsReward = true },
            new Label(Theme.Body) { Text = () => context.Texts[storage.IsFull ? "Storage/full" : "Storage/filling"] },
            Gauge(context),
            Buttons(
                new Button("storage.collect", Theme.Buy) { Text = context.Term("Storage/collect"), Pressed = panel.Collect },
                new VideoButton("storage.double", context, panel.AskForDoubling) { Shown = () => panel.OffersDouble }),
        ]);
        // The button goes to the popup's own children rather than to Content, so it sits on the
        // card's corner and takes up no row in the column.
        AddCloseButton("storage.close", panel.Close);
    }

    /// <summary>
    /// Places its parts by hand within 236 units: the amount at 18 to 72, the bar at 82 to 116,
    /// then the hourly rate on the left beside the expand button, which spans 140 to 216. A change
    /// to one height means moving what lies below it.
    /// </summary>
    private static Box Gauge(ScreenContext context)
    {
        var storage = context.Game.Storage;
        return new Box(Palette.White, radius: 24)
        {
            Y = Place.Centre(236),
            Lip = Palette.Line,
            LipHeight = 4,
            Children =
            {
                new Label("storage.content", Theme.Amount with { Size = 42 })
                {
                    X = Place.Fill(24),
                    Y = Place.Start(18, 54),
                    Text = () => Money.Filled(storage.Content, storage.Capacity, storage.CapacityBonusPercent),
                },
                new ProgressBar("storage.bar", Theme.Bar)
                {
                    X = Place.Fill(24),
                    Y = Place.Start(82, 34),
                    Value = () => storage.Content.ShareOf(storage.Capacity),
                },
                new Label(Theme.Detail.Left) { X = Place.Start(24, 300), Y = Place.Start(140, 30), Text = context.Term("Storage/perHour") },
                new Label("storage.perHour", Theme.Heading.Left with { SingleLine = true })
                {
                    X = Place.Start(24, 300),
                    Y = Place.Start(170, 44),
                    Text = () => Money.Rate(storage.ProductionPerHour, storage.ProductionBonusPercent),
                },
                new Button("storage.expand", Theme.Action)
                {
                    X = Place.End(24, 216),
                    Y = Place.Start(140, 76),
                    Text = context.Term("Storage/expand"),
                    Pressed = context.Game.StoragePanel.Expand,
                },
            },
        };
    }
}
