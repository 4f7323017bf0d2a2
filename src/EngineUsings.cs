global using Vexlor.Engine;
global using Vexlor.Engine.Audio;
global using Vexlor.Engine.Graphics;
global using Vexlor.Engine.Physics;
global using Vexlor.Engine.Storage;
global using Vexlor.Engine.Tweening;
global using Vexlor.Engine.UI;
