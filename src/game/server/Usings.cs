global using GetValueResponse = Vexlor.API.APIUtils.GetValueResponse;
global using PostValueResponse = Vexlor.API.APIUtils.PostValueResponse;
