namespace com.quillmoor;

/// <summary>One line of a stats table: a name and a value that counts up.</summary>
public sealed class UIStatDisplay : Component
{
    public Label nameLabel = null!;
    public UITextStepper valueLabel = null!;

    public void InitStatDisplay(string _name, float _value, string _format)
    {
        valueLabel.valueFormat = _format switch
        {
            "normal" => UITextStepper.ValueFormat.Normal,
            "time" => UITextStepper.ValueFormat.TimeFormat,
            _ => valueLabel.valueFormat,
        };
        nameLabel.Text = _name;
        valueLabel.FinalValue = _value;
    }

    public void RefreshDisplay(float _duration) => valueLabel.PlayStepper(_duration);
}
