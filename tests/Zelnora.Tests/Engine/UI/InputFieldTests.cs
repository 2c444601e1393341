/*
 * Drives an InputField as a user would, with taps, typed characters and key presses sent through
 * the HeadlessHost, and checks its text, focus, caret and events. Setup builds the field with its
 * label and placeholder and logs its three events into one list, so that their relative order can
 * be checked. A field takes typing only while it has the focus, so the tests tap OnField before
 * they type.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;

namespace Zelnora.Tests.Engine.UI;

// Inside Zelnora.Tests.Engine the name Text is the text tests' namespace.
using Text = Zelnora.Engine.UI.Text;

public sealed class InputFieldTests
{
    private static readonly Vector2 OnField = new(640, 360);

    /// <summary>
    /// Each log entry is the event's name, a space and the text it carried, which lets tests filter
    /// by prefix. A limit of 0 means no limit.
    /// </summary>
    private static (HeadlessHost host, InputField field, List<string> log) Setup(InputField.ContentType type = InputField.ContentType.Standard, int limit = 0)
    {
        var (host, canvas) = UIKit.Screen();
        var go = UIKit.ImageBox("field", canvas.transform, 0, 0, 300, 40).gameObject;
        var label = UIKit.Box("text", go.transform, 0, 0, 280, 30).AddComponent<Text>();
        label.font = Font.CreatePlaceholder("font/test", 256);
        label.fontSize = 20;
        var hint = UIKit.Box("hint", go.transform, 0, 0, 280, 30).AddComponent<Text>();
        hint.font = label.font;
        hint.text = "Your name";
        var field = go.AddComponent<InputField>();
        field.textComponent = label;
        field.placeholder = hint;
        field.contentType = type;
        field.characterLimit = limit;
        var log = new List<string>();
        field.onValueChanged.AddListener(s => log.Add("change " + s));
        field.onEndEdit.AddListener(s => log.Add("end " + s));
        field.onSubmit.AddListener(s => log.Add("submit " + s));
        host.Frame();
        return (host, field, log);
    }

    /// <summary>
    /// Runs a frame after the typing so that the field has read the characters before the caller
    /// checks its text.
    /// </summary>
    private static void Type(HeadlessHost host, string s)
    {
        host.Type(s);
        host.Frame();
    }

    [Fact]
    public void A_press_focuses_typing_goes_in_backspace_takes_out_and_enter_submits()
    {
        var (host, field, log) = Setup();
        Type(host, "ab");
        Assert.Equal("", field.text); // not focused yet

        host.Tap(OnField);
        Assert.True(field.isFocused);
        Assert.True(field.placeholder!.enabled);
        Type(host, "Zel");
        Type(host, "nora");
        Assert.Equal("Zelnora", field.text);
        Assert.Equal("Zelnora", field.textComponent!.text);
        Assert.False(field.placeholder.enabled);

        // "Zelnora" loses its last letter, the arrow moves the caret from 6 to 5, between "o" and
        // "r", and the second backspace takes the "o". That leaves "Zelnr" with the caret at 4.
        host.PressKey(KeyCode.Backspace);
        host.PressKey(KeyCode.LeftArrow);
        host.PressKey(KeyCode.Backspace);
        Assert.Equal("Zelnr", field.text);
        Assert.Equal(4, field.caretPosition);

        host.PressKey(KeyCode.Return);
        Assert.False(field.isFocused);
        Assert.Null(EventSystem.current.currentSelectedGameObject);
        Assert.Equal(["submit Zelnr", "end Zelnr"], log.Where(l => !l.StartsWith("change")));
        // Seven letters and two backspaces make nine changes. Letters typed in the same frame are
        // each reported, and moving the caret reports nothing.
        Assert.Equal(9, log.Count(l => l.StartsWith("change")));
    }

    [Fact]
    public void Held_backspace_repeats_after_a_pause()
    {
        var (host, field, _) = Setup();
        host.Tap(OnField);
        Type(host, "abcdefghij");
        host.KeyDown(KeyCode.Backspace);
        host.RunFor(0.45);
        // The press itself deletes one letter at once, and 0.45 s is still within the pause before
        // repeating.
        Assert.Equal("abcdefghi", field.text);
        host.RunFor(0.25); // past the pause, one more every 0.05 s
        host.KeyUp(KeyCode.Backspace);
        host.Frame();
        // Nine letters were left, so this allows three to six repeats, with some room for how
        // frames fall against the pause and the interval.
        Assert.InRange(field.text.Length, 3, 6);
    }

    /// <summary>
    /// A minus counts only at the start and only one decimal point is kept. Persian and Arabic
    /// digits turn into ASCII ones, and names get capitals and single spaces. The limit counts
    /// accepted characters: "12-345" with limit 3 gives "123", as the dash uses up no place.
    /// </summary>
    [Theory]
    [InlineData(InputField.ContentType.Standard, 0, "a-1 b", "a-1 b")]
    [InlineData(InputField.ContentType.Standard, 4, "abcdef", "abcd")]
    [InlineData(InputField.ContentType.IntegerNumber, 0, "-1a2.3-", "-123")]
    [InlineData(InputField.ContentType.IntegerNumber, 0, "۱۲٣", "123")]
    [InlineData(InputField.ContentType.DecimalNumber, 0, "1.2.3", "1.23")]
    [InlineData(InputField.ContentType.Alphanumeric, 0, "ab_c 9!", "abc9")]
    [InlineData(InputField.ContentType.Pin, 3, "12-345", "123")]
    [InlineData(InputField.ContentType.Name, 0, "jOHN  smith", "John Smith")]
    public void Typed_characters_are_filtered_by_the_content_type_and_the_limit(InputField.ContentType type, int limit, string typed, string expected)
    {
        var (host, field, _) = Setup(type, limit);
        host.Tap(OnField);
        Type(host, typed);
        Assert.Equal(expected, field.text);
        field.text = typed; // code is held to the same rules
        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void Escape_restores_the_text_and_pressing_elsewhere_ends_the_edit()
    {
        var (host, field, log) = Setup();
        field.text = "keep";
        host.Tap(OnField);
        Type(host, "XY");
        host.PressKey(KeyCode.Escape);
        // Escape goes back to the text the field had when it was focused, and the end event
        // carries that restored text. Pressing elsewhere, below, keeps what was typed.
        Assert.Equal("keep", field.text);
        Assert.False(field.isFocused);
        Assert.Equal("end keep", log[^1]);

        host.Tap(OnField);
        Type(host, "!");
        host.Tap(new Vector2(50, 50)); // empty screen
        Assert.False(field.isFocused);
        Assert.Equal("end keep!", log[^1]);
    }

    [Fact]
    public void The_focused_field_draws_a_blinking_caret_after_the_last_letter()
    {
        var (host, field, _) = Setup();
        host.Tap(OnField);
        Type(host, "ab");
        var label = field.textComponent!;
        Assert.NotNull(label.transform.GetChild(0).GetComponent<Graphic>()); // the caret lives on the text
        // Letters come from the font's texture, while the caret is a flat quad on a texture one
        // pixel wide, so the width tells them apart.
        var glyphs = UIKit.Quads(host).Where(q => q.Texture != null && q.Texture.Width > 1).ToArray();
        // The caret is a child of the label and is drawn after it, so its quad is the last.
        var bar = UIKit.Quads(host).Last();
        Assert.Equal(1, bar.Bounds.Width, 2);
        Assert.True(bar.Bounds.X >= glyphs.Max(q => q.Bounds.XMax) - 0.01f);
        Assert.True(bar.Bounds.X <= glyphs.Max(q => q.Bounds.XMax) + 2);
        // Half a blink period later the caret is invisible, not rebuilt.
        host.RunFor(0.6);
        Assert.DoesNotContain(UIKit.Quads(host), q => q.Bounds.Width == 1);
        Assert.Equal(2, label.text.Length);
    }
}
