/*
 * Shows a shared text, with its picture if there is one, on a screen that pauses the game. Show
 * posts its work through Answers, so the journal line and the sheet come when the posted action
 * runs, not inside the call. The nested ShareSheet builds its content, remembers in isCopied
 * whether the copy button was clicked, and turns that into the caller's answer when it closes.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Device;

/// <summary>A sheet that shows what is shared, tells where the picture is, and can put the text on the clipboard.</summary>
sealed class LocalShareSheet : IShareSheet
{
    readonly Journal journal = new("share");

    public void Show(string title, string message, string? picturePath = null, Action<bool>? onClosed = null) => Answers.Post(() =>
    {
        journal.Record("share", new { title, message, picturePath });
        new ShareSheet(title, message, picturePath, new(onClosed)).Show();
    });

    sealed class ShareSheet(string subject, string message, string? picturePath, Answer<bool> answer) : SystemScreen("Share")
    {
        const float PictureHeight = 620, Mount = 10;

        Texture? picture;
        bool isCopied;

        protected override bool PausesGame => true;

        protected override IEnumerable<Entity> BuildContent()
        {
            // A null path, a file that gives no bytes and bytes that do not decode all end the
            // same way: the picture and its path line are left out, and the text still shows.
            if (picturePath is not null && DataFolder.ReadBytes(picturePath) is { } bytes && (picture = Texture.Decode(bytes)) is not null)
            {
                yield return Mounted(picture);
                yield return Paragraph($"Saved as {DataFolder.PathOf(picturePath)}", Lettering.Small with { Size = 28 }).Named("Path");
            }

            yield return new LinearLayout { Spacing = 6, FitsContent = true }.On("Text").With(
                Paragraph(subject, Lettering.Heading with { Size = 44 }).Named("Subject"),
                Paragraph(message, Lettering.Body with { Size = 34 }).Named("Message"));
            yield return CopyButton();
        }

        /// <summary>
        /// Answers true when the sheet closes without a copy, and false once the text has been
        /// copied.
        /// </summary>
        protected override void OnClosed() => answer.Give(!isCopied);

        /// <summary>
        /// The sheet decoded the texture itself, so it also disposes of it; the field is null when
        /// no picture was shown.
        /// </summary>
        protected override void OnDestroy() => picture?.Dispose();

        static Image Mounted(Texture picture)
        {
            var size = new Vector2(picture.Width, picture.Height);
            // The smaller ratio keeps the proportions while both sides fit. A picture 1240 high
            // gets at most 620 / 1240 = 0.5, and less if it is too wide; a small one is enlarged.
            size *= Math.Min(PictureHeight / size.Y, Widgets.ContentWidth / size.X);
            return new Image { Color = Palette.PaleGold }.On("Mount").Sized(size.X + 2 * Mount, size.Y + 2 * Mount)
                .With(new Image(Sprite.Of(picture)).On("Picture").Sized(size.X, size.Y));
        }

        Button CopyButton()
        {
            var button = Widgets.Button("Copy text", ButtonLook.Primary, null, Art.Common["icon_copy"], height: 128);
            button.Clicked += () =>
            {
                (App.Host.Clipboard, isCopied) = (message, true);
                button.Object.GetInTree<Label>()?.Text = "Copied!";
            };
            return button;
        }
    }
}
