global using Quenloy.Engine.Assets;
global using Quenloy.Engine.Device;
global using Quenloy.Engine.Drawing;
global using Quenloy.Engine.Scenes;
global using Quenloy.Engine.Text;
global using Quenloy.Engine.Timing;
global using Quenloy.Engine.Tweening;
