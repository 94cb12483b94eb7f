/*
 * Builds a help page out of the pieces that the base view offers: a heading, a row for each topic,
 * a notice and a button. Open is the way in, as the constructor is private. It fills the card
 * first and then shows the view over the game.
 */
using Quillora.Host.Views;

namespace Quillora.Host.Support;

/// <summary>Short answers to what new players ask.</summary>
public sealed class SupportView : StandInView
{
    /// <summary>
    /// 760 - 142 = 618, which leaves 142 for the icon and the gap of 30.
    /// </summary>
    const float TextWidth = InnerWidth - 142;

    static readonly (string Icon, string Title, string Text)[] Topics =
    [
        ("swipe", "Finding words", "Drag across the letters and let go. Fill the whole grid to win the level."),
        ("extra", "Extra words", "Real words that are not in the grid are collected, and earn you coins."),
        ("stuck", "When you are stuck", "Shuffling is free. The other props uncover letters, for coins."),
        ("daily", "The daily puzzle", "From level 20 there is a new one each day, with stars for your album."),
        ("saved", "Your progress", "It is saved on this computer after each level, and when you leave."),
    ];

    SupportView() : base("Support", "help center") { }

    public static void Open(Action onClosed)
    {
        var view = new SupportView();
        view.Card.Holding(
        [
            Heading("How to Play"),
            .. Topics.Select(topic => Topic(topic.Icon, topic.Title, topic.Text)),
            Prose("Notice", "There is no support desk behind this page, and nothing leaves this computer.")
                .Set(notice => notice.FontSize = 32),
            view.Choice("Close", Second, onClosed),
        ]);
        // Button and back key share the callback. It runs once, because the base's Close does
        // nothing on a destroyed view.
        view.Show(onBack: onClosed);
    }

    /// <summary>
    /// The row's height of 150 is the title's 56 plus the text's 94; change them together.
    /// </summary>
    static Node Topic(string icon, string title, string text) => new Row("Topic", spacing: 30)
    {
        Icon(icon),
        new Column("Texts")
        {
            new Label("Title", Font.Bold, 42, Ink).Saying(title).Aligned(Anchor.Left).Sized(TextWidth, 56),
            new Label("Text", Font.Plain, 36, Faint) { Text = text, Wraps = true }.Aligned(Anchor.Left).Sized(TextWidth, 94),
        }.Sized(TextWidth, 0),
    }.Sized(0, 150);
}
