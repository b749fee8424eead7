namespace Tarnvale.Engine.Ui;

/// <summary>The pictures that <see cref="DefaultControls"/> uses; without one a control shows a plain box.</summary>
public readonly record struct ControlPictures(Picture? Standard, Picture? Background, Picture? Knob, Picture? Checkmark);
