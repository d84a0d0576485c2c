/*
 * Shows a notification as a card on a canvas of its own, just below the system screens in order.
 * Show builds the card above the top edge, OnStart slides it in, and OnUpdate counts down until
 * Leave, which a click also calls. Leave slides it back out and then destroys the canvas with it.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Notifications;

/// <summary>A notification that drops in over the running game, and leaves by itself or at a click.</summary>
sealed class NotificationCard : Component
{
    const float Width = 1020, Height = 236, Margin = 24, IconSize = 156, Padding = 40;
    const float SlideTime = 0.35f, ShownTime = 5;

    float timeLeft = ShownTime;

    Box Card => Object.Require<Box>();

    public static void Show(Notification notification)
    {
        var card = new NotificationCard();
        new Button(card.Leave).On("Notification").With(new Image(Art.Common["button_quiet"]), card)
            .Sized(Width, Height).Pinned(Pin.Top, y: Margin, pivot: Pin.Bottom)
            .With(Widgets.Picture(Art.Common["app_icon"], IconSize).Pinned(Pin.Left, Padding, 6, Pin.Left), Texts(notification));
        SystemLayer.Add(new Canvas { Order = SystemScreen.LowestOrder - 1 }.On("Notifications").With(card.Object).Object);
    }

    /// <summary>
    /// The pivot is the card's bottom edge, so 236 + 24 = 260 down leaves a margin of 24 above it.
    /// </summary>
    protected override void OnStart() => Card.SlideTo(new(0, -Height - Margin), SlideTime).Eased(Ease.OutCubic);

    // A player who returns is often met by an ad, under which the card waits.
    protected override void OnUpdate()
    {
        // The modal check comes first, so no time is used up while one is open. Unscaled time
        // keeps the count independent of the game's speed.
        if (!SystemLayer.HasModal && (timeLeft -= Clock.UnscaledDelta) <= 0)
            Leave();
    }

    static LinearLayout Texts(Notification notification) =>
        new LinearLayout { StretchesChildren = true }.On("Texts").Stretched(new(IconSize + 1.7f * Padding, 16, Padding, 28)).With(
            Line("Title", notification.Title, Lettering.Earned with { Size = 36, Wraps = true }),
            Line("Message", WithStars(notification.Message), Lettering.Body with
            {
                Size = 40,
                IsRich = true,
                Sprites = [Art.Common["star_gold"], Art.Common["spark"]],
            }));

    static Label Line(string name, string text, TextStyle style) =>
        Widgets.Text(text, style with { Align = TextAlign.Left, ShrinksTo = null }).Named(name);

    // The fonts have no emoji.
    static string WithStars(string message) => message.Replace("⭐", "<sprite=0>").Replace("✨", "<sprite=1>");

    void Leave()
    {
        // Stops OnUpdate, which would otherwise start the slide again on each frame once the time
        // is up.
        IsEnabled = false;
        Card.SlideTo(new(0, Margin), SlideTime).Eased(Ease.InCubic).OnComplete(() => Object.Parent?.Destroy());
    }
}
