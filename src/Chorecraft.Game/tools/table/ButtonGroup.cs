using Chorecraft.Engine.Core;

namespace Chorecraft.Game.tools;

/// <summary>Reads one button-group field of the controls, so that a table row can name a group the scene fills in later.</summary>
internal delegate GameObject? ButtonGroup(GUIControls controls);
