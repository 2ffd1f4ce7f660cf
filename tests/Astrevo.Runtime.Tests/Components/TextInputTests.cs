/*
 * Checks that a text input counts its limit and its backspaces in text elements, not UTF-16 units,
 * and keeps its label and placeholder in step with the text.
 */
using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests.Components;

public sealed class TextInputTests
{
    [Fact]
    public void Text_input_limits_text_elements_and_backspaces_whole_ones()
    {
        var field = new SceneObject("Field");
        var text = field.Add(new SceneObject("Text")).Add(new TextLabel());
        var placeholder = field.Add(new SceneObject("Placeholder")).Add(new TextLabel());
        var input = field.Add(new TextInput(text, placeholder, 3));

        // Three elements fill the limit of 3, though the emoji with its skin tone alone takes four
        // chars, so "zz" is dropped.
        input.Type("a👍🏽é");
        input.Type("zz");
        Assert.Equal("a👍🏽é", input.Text);
        Assert.Equal(input.Text, text.Text);
        Assert.False(placeholder.Owner.ShownSelf);

        input.Backspace();
        input.Backspace();
        Assert.Equal("a", input.Text);
        input.Backspace();
        // Backspace on an empty text does nothing.
        input.Backspace();
        Assert.Equal("", input.Text);
        Assert.True(placeholder.Owner.ShownSelf);
    }
}
