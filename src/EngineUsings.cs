global using Vexlor.Engine;
