global using Vexlor.Engine;
global using Vexlor.Engine.Storage;
