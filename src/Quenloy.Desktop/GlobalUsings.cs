global using System.Numerics;
global using Quenloy.Engine;
global using Quenloy.Engine.Assets;
global using Quenloy.Engine.Device;
global using Quenloy.Engine.Drawing;
global using Quenloy.Engine.Text;
global using Quenloy.Engine.Ui;
