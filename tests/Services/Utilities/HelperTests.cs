/*
 * Checks three static helpers: conversion of values to XML or binary and back, a logger that
 * limits how often a name is traced, and a search for templates by path keys. The serializer tests
 * need no frames. The logger and the search depend on the runtime's clock, so their tests have to
 * advance it with Run or Step before the next result shows. TakeErrors hands over the errors
 * logged since it was last called, which lets each stage be checked alone.
 */
using System.Runtime.Serialization;
using System.Text;
using Pacifolium.App;

namespace Pacifolium.Tests.Services;

public sealed class HelperTests : RuntimeTest
{
    [Fact]
    public void ValuesSurviveBothForms()
    {
        // The label is outside ASCII so that a wrong text encoding would show.
        var parcel = new Parcel { Label = "包裹", Counts = [1, 2, 3] };
        Assert.Equivalent(parcel, SerializeHelper.DeserializeWithXml<Parcel>(SerializeHelper.SerializeToXml(parcel)));
        Assert.Equivalent(parcel, SerializeHelper.DeserializeWithBinary(SerializeHelper.SerializeToBinary(parcel)));
        // Null survives as null, while a stored value of another type fails on the cast instead of
        // turning into null.
        Assert.Null(SerializeHelper.DeserializeWithBinary<Parcel>(SerializeHelper.SerializeToBinary(null)));
        Assert.Throws<InvalidCastException>(() => SerializeHelper.DeserializeWithBinary<Parcel>(SerializeHelper.SerializeToBinary(5)));
        // The two bytes are U+5B57 in little-endian UTF-16. The way back uses UTF-8 by default, so
        // the same character comes out as three bytes.
        Assert.Equal([0xE5, 0xAD, 0x97], SerializeHelper.ConvertToByte(SerializeHelper.ConvertToString([0x57, 0x5B], Encoding.Unicode)));
        Assert.Equal("字", SerializeHelper.ConvertToString([0xE5, 0xAD, 0x97]));
    }

    [Fact]
    public void BytesCannotChooseTheirType()
    {
        var bytes = SerializeHelper.SerializeToBinary(new Parcel { Label = "kept" });
        // Reading without a type depends on static state that writing the parcel has set up. With
        // that cleared, only the caller who names the type gets the value back.
        GameApp.ResetStaticState();
        Assert.Throws<SerializationException>(() => SerializeHelper.DeserializeWithBinary(bytes));
        Assert.Equal("kept", SerializeHelper.DeserializeWithBinary<Parcel>(bytes)!.Label);
        Assert.ThrowsAny<Exception>(() => SerializeHelper.DeserializeWithBinary<Parcel>(bytes[..^9]));

        var withDtd = "<!DOCTYPE Parcel [<!ENTITY e 'x'>]><Parcel><Label>&e;</Label></Parcel>"u8.ToArray();
        // XmlSerializer wraps the reader's refusal of the DTD in an InvalidOperationException, so
        // this is the type to expect.
        Assert.Throws<InvalidOperationException>(() => SerializeHelper.DeserializeWithXml<Parcel>(withDtd));
    }

    [Fact]
    public void ATracedNameIsLoggedOnceAWindowAndNeverAgainAfterThreeCalls()
    {
        foreach (var name in new[] { "twice", "thrice", "twice", "thrice", "thrice" })
            MyLogUtils.log_stack(name);
        // Five calls give two lines, one for each name. The third call of "thrice" within the
        // window also silences it for good.
        Assert.Equal(["调用了... twice", "调用了... thrice"], TakeErrors());
        for (var window = 0; window < 2; window++)
        {
            Run(4.1f);
            MyLogUtils.log_stack("twice");
            MyLogUtils.log_stack("thrice");
            // "twice" is called four times in all and is still logged, so the count towards three
            // starts again with each window.
            Assert.Equal(["调用了... twice"], TakeErrors());
        }
    }

    [Fact]
    public void WindowsCloseOldestFirst()
    {
        MyLogUtils.log_stack("early");
        Run(2);
        MyLogUtils.log_stack("late");
        Run(2.1f);
        MyLogUtils.log_stack("early");
        MyLogUtils.log_stack("late");
        // At 4.1 s the window opened at 0 is closed, but the one opened at 2 lasts until 6, so
        // only "early" is logged again.
        Assert.Equal(["调用了... early", "调用了... late", "调用了... early"], TakeErrors());
    }

    [Fact]
    public void AWindowStaysOpenForFourSecondsOfGameTime()
    {
        MyLogUtils.log_stack("once");
        Run(3.9f);
        MyLogUtils.log_stack("once");
        Assert.Equal(["调用了... once"], TakeErrors());
        Run(0.2f);
        MyLogUtils.log_stack("once");
        Assert.Equal(["调用了... once"], TakeErrors());
        // The logger keeps an object of its own in the scene once it has been used.
        Assert.NotNull(Scenes.FindObject("MyLogUtils"));
    }

    [Fact]
    public void TemplatesOfAnyOfTheKeysLoadOnceEach()
    {
        // Apple matches two keys but is returned once. Cup stays out because a key has to equal a
        // whole part of the path: "Item" does not match "Items".
        foreach (var path in new[] { "Item/Apple", "Item/Ball", "Items/Cup", "Prop/Drum" })
            Runtime.Content.AddTemplate(path, _ => { });
        // This path matches a key, but its content is not a template, so it is left out.
        Runtime.Content.Add("Item/Notes", () => "not a template");
        var load = ResourceHelper.GetAllISelect(["Item", "Apple", "Drum"]);
        Assert.False(load.IsCompleted);
        Step(3);
        Assert.Equal(["Apple", "Ball", "Drum"], Finished(load).Select(template => template.Name));
    }

    /// <summary>
    /// Frames advance only through Step, so waiting on an unfinished task would block forever;
    /// throwing makes the test fail at once.
    /// </summary>
    private static T Finished<T>(Task<T> task) => task.IsCompleted ? task.Result : throw new TimeoutException();

    /// <summary>
    /// XmlSerializer needs a public type with a parameterless constructor, and it stores public
    /// fields.
    /// </summary>
    public sealed class Parcel
    {
        public string Label = "";
        public List<int> Counts = [];
    }
}
